namespace Level81;

/// <summary>Carries the level's own win and tip texts.</summary>
sealed class GamePlay : ScreenLevel;
