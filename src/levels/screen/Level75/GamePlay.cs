namespace Level75;

/// <summary>Hands its win text and tip to the level runtime.</summary>
sealed class GamePlay : ScreenLevel;
