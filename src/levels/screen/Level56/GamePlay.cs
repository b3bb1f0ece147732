namespace Levle56;

/// <summary>Hands the level's texts to the loader; the runner does the rest.</summary>
sealed class GamePlay : ScreenLevel;
