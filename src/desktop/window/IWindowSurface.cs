using SkiaSharp;

namespace Trickbox.Desktop;

/// <summary>Where a window's pictures are drawn.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>
    /// Whether the canvas still shows the last frame when the next begins, as long as the window keeps its size.
    /// </summary>
    bool KeepsPicture { get; }

    /// <summary>The canvas of the next picture, for a window that is <paramref name="pixels"/> large.</summary>
    SKCanvas Begin(SKSizeI pixels);

    /// <summary>
    /// Shows the picture, of which only <paramref name="changed"/> has to reach the screen when the picture is kept. It may
    /// show only with the next call, or <see cref="Settle"/>.
    /// </summary>
    /// <param name="changed">In pixels from the top left corner.</param>
    void Present(ReadOnlySpan<SKRectI> changed);

    /// <summary>Shows at once a picture that is still on its way.</summary>
    void Settle();

    /// <summary>
    /// Shows at once a picture of plain rectangles, each over the last, without the drawing programs that a first picture
    /// would wait for.
    /// </summary>
    /// <param name="areas">In pixels from the top left corner.</param>
    void Fill(SKSizeI pixels, ReadOnlySpan<(SKRectI Area, SKColor Colour)> areas);
}
