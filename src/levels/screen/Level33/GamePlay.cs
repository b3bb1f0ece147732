namespace Level33;

/// <summary>Only hands over the texts: <see cref="RotateBowling"/> gives the verdict.</summary>
sealed class GamePlay : ScreenLevel;
