using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// What can be rasterised at any size and kept: art, or a text or panel while it grows or shrinks. Equal when it draws the same.
/// </summary>
interface IPicture
{
    /// <summary>In canvas units.</summary>
    Vec2 Size { get; }

    /// <summary>Fills <paramref name="area"/> of a canvas whose y runs down. Called from several threads at once.</summary>
    void Draw(SKCanvas canvas, SKRect area);

    /// <summary>Whether the drawing runs right up to a side, which would look jagged when turned unless smoothed.</summary>
    bool ReachesEdge();
}
