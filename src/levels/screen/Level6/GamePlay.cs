namespace Level6;

/// <summary>The right picture turns red.</summary>
sealed class GamePlay : TurnRedLevel;
