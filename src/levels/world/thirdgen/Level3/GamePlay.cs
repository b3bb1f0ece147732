namespace V3.Level3;

/// <summary>The cream is scraped off a birthday cake.</summary>
sealed class GamePlay : RubToClipLevel;
