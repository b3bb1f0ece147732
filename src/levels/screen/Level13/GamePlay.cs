namespace Level13;

/// <summary>Hands the level's texts to the loader.</summary>
sealed class GamePlay : ScreenLevel;
