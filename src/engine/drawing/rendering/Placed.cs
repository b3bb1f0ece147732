using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A graphic as it shows in one frame.</summary>
/// <param name="Pixels">It draws nothing outside these.</param>
/// <param name="Look">A hash of all that decides what it draws there.</param>
readonly record struct Placed(Graphic Graphic, Color Tint, Setting Setting, SKRectI Pixels, int Look);
