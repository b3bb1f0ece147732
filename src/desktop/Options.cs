using SkiaSharp;

namespace Trickbox.Desktop;

/// <summary>What the command line asked for. Null leaves the choice to the game.</summary>
sealed record Options(string? Template, int? Seed, SKSizeI? Size, bool NoGl);
