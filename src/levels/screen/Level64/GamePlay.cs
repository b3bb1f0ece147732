namespace Level64;

/// <summary>Gives the end screen and the hint this level's words.</summary>
sealed class GamePlay : ScreenLevel;
