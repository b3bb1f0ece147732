namespace Level24;

/// <summary>Only hands over the texts: the <see cref="Lapt"/> gives the verdict.</summary>
sealed class GamePlay : ScreenLevel;
