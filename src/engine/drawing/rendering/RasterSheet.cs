using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// One texture that holds many small pictures side by side. The graphics driver takes a whole run of pictures from one
/// texture in a single call, where pictures of their own each cost a call; on the software driver a call took about 50
/// microseconds in the busiest frames.
/// </summary>
sealed class RasterSheet(SKImage image)
{
    int holders;

    public SKImage Image { get; } = image;

    public void Hold() => holders++;

    /// <summary>The texture goes with its last picture.</summary>
    public void Release()
    {
        if (--holders == 0) Image.Dispose();
    }

    /// <summary>
    /// The room a picture takes on a sheet: itself in a frame one pixel wide, of copies of its edge. A picture drawn between
    /// pixels is smoothed with what lies just beyond its edge, which must be what it would be for a picture of its own.
    /// </summary>
    public static SKSizeI Framed(SKSizeI picture) => new(picture.Width + 2, picture.Height + 2);

    /// <summary>Where a picture begins inside the frame whose corner is given.</summary>
    public static SKPointI Inside(SKPointI frame) => new(frame.X + 1, frame.Y + 1);

    /// <summary>Fills each frame, in pixels of a sheet of that width, with the outermost pixels of its picture.</summary>
    public static void RepeatEdges(Span<uint> pixels, int width, IEnumerable<SKRectI> frames)
    {
        foreach (var frame in frames)
        {
            for (int y = frame.Top + 1; y < frame.Bottom - 1; y++)
            {
                var row = pixels.Slice(y * width + frame.Left, frame.Width);
                (row[0], row[^1]) = (row[1], row[^2]);
            }
            pixels.Slice((frame.Top + 1) * width + frame.Left, frame.Width).CopyTo(pixels.Slice(frame.Top * width + frame.Left));
            pixels.Slice((frame.Bottom - 2) * width + frame.Left, frame.Width)
                .CopyTo(pixels.Slice((frame.Bottom - 1) * width + frame.Left));
        }
    }

    /// <summary>
    /// Places pictures of these sizes on sheets of a side, in rows (shelves) of the tallest first. Returns each picture's
    /// sheet and corner, or a sheet of -1 for one too large.
    /// </summary>
    public static (int Sheet, SKPointI At)[] Pack(IReadOnlyList<SKSizeI> sizes, int side)
    {
        var places = new (int Sheet, SKPointI At)[sizes.Count];
        var (sheet, x, y, rowHeight) = (0, 0, 0, 0);
        foreach (int index in Enumerable.Range(0, sizes.Count).OrderByDescending(index => sizes[index].Height))
        {
            var size = sizes[index];
            if (size.Width > side || size.Height > side)
            {
                places[index] = (-1, default);
                continue;
            }

            if (x + size.Width > side) (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + size.Height > side) (sheet, x, y, rowHeight) = (sheet + 1, 0, 0, 0);
            places[index] = (sheet, new SKPointI(x, y));
            (x, rowHeight) = (x + size.Width, Math.Max(rowHeight, size.Height));
        }
        return places;
    }
}
