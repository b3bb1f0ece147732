using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>A picture as pixels.</summary>
/// <param name="HasHardEdge">It is drawn right up to a side, which would look jagged when turned unless smoothed.</param>
sealed record Raster(SKImage Image, bool HasHardEdge) : IDisposable
{
    public void Dispose() => Image.Dispose();
}
