namespace Level17;

/// <summary>Holds the level's texts; the puzzle is in <see cref="BoxTest"/>.</summary>
sealed class GamePlay : ScreenLevel;
