namespace Level66;

/// <summary>Hands the level's win and tip texts to the level manager.</summary>
sealed class GamePlay : ScreenLevel;
