namespace Level8;

/// <summary>Only hands over the texts: the <see cref="Sheep"/> gives the verdict.</summary>
sealed class GamePlay : ScreenLevel;
