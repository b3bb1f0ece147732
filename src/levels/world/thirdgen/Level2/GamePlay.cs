namespace V3.Level2;

/// <summary>Soot is wiped off what came down the chimney.</summary>
sealed class GamePlay : RubToClipLevel;
