using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>Art as pixels. Vectors are far slower to draw, so each picture is rasterised once per size and kept.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>The rasters of any one screen, a dialog included, fit into this many screens' worth of pixels.</summary>
    const int ScreensKept = 10;

    /// <summary>How long the graphics card keeps a layer, of a masked or fading group, that nothing has drawn in.</summary>
    const long LayerLifeMilliseconds = 1000;

    const long SmallestBudget = 20 << 20;

    /// <summary>The rasters made ahead of a level are laid on sheets this wide; larger ones stay alone.</summary>
    const int SheetSide = 2048;
    const int LargestOnSheet = 512;
    const int MaxSide = 4096;

    /// <summary>
    /// A picture is rasterised in bands of at least this many pixels and rows, each on a core of its own: a sheep of 370 by
    /// 306 pixels in four.
    /// </summary>
    const int BandPixels = 16 * 1024, BandRows = 64;
    const float MaxPixels = 6e6f;

    /// <summary>A sixth of a second.</summary>
    const int FramesToSettle = 10;

    /// <summary>What a gathering hands out; nothing is drawn with it.</summary>
    static readonly Raster Nothing = new(SKImage.Create(new SKImageInfo(1, 1)), false);

    readonly LruCache<Key, Raster> rasters = new(SmallestBudget, raster => raster.Bytes);
    readonly HashSet<Key> gathered = [];
    readonly Dictionary<Key, (int First, int Last)> missing = [];

    /// <summary>Rasters being drawn on other cores, which the next frame takes in.</summary>
    readonly Dictionary<Key, Task<(SKImage Image, bool HasHardEdge)>> ordered = [];
    readonly List<Key> done = [];
    long gatheredBytes;
    int frame;
    GRContext? gpu;

    /// <summary>Counted from the first, by <see cref="BeginFrame"/>.</summary>
    public int Frame => frame;

    /// <summary>How many rasters were made so far.</summary>
    public int Made { get; private set; }

    /// <summary>Whether a picture of that size is kept without shrinking.</summary>
    public static bool Holds(Vec2 pixels) => pixels is { X: <= MaxSide, Y: <= MaxSide } && pixels.X * pixels.Y <= MaxPixels;

    public void FitTo(RenderTarget target)
    {
        if (gpu != target.Gpu) DropAll();
        gpu = target.Gpu;
        rasters.Budget = Math.Max(SmallestBudget, target.Bytes * ScreensKept);

        // What the card keeps for reuse, such as the layers of masked groups, would pile up to a far more generous default.
        gpu?.SetResourceCacheLimit(rasters.Budget);
    }

    /// <summary>
    /// Whether a frame waits for the rasters that are still being drawn on other cores. A window that has to keep its rate
    /// does not: it draws what stands in for them, or their vectors, once more.
    /// </summary>
    public bool WaitsForOrders { get; set; } = true;

    /// <summary>Between <see cref="BeginGathering"/> and <see cref="RasteriseGathered"/>, rasters are only noted down.</summary>
    public bool IsGathering { get; private set; }

    /// <summary>
    /// Whether what is gathered is every picture at the size it is drawn at, as at a load, rather than only those that
    /// would be rasterised at once: a picture passing through a size or borrowing a raster for a frame is then left as it is.
    /// </summary>
    public bool GathersAll { get; private set; }

    /// <summary>
    /// Counts the frames, by which a size that keeps changing is told from one that has settled. A group that grows or
    /// shrinks needs a layer of each size it passes, so the card lets go of those that have gone unused for a while.
    /// </summary>
    public void BeginFrame()
    {
        frame++;
        TakeInOrdered();
        gpu?.PurgeUnusedResources(LayerLifeMilliseconds);
    }

    /// <summary>The picture at that size in pixels, or smaller if it would be huge. Valid until the next call.</summary>
    public Raster Get(IPicture art, Vec2 pixels)
    {
        var key = KeyOf(art, pixels);
        if (rasters.Find(key) is { } raster) return raster;
        if (IsGathering)
        {
            if (gatheredBytes < rasters.Budget / 4 && gathered.Add(key)) gatheredBytes += 4L * key.Width * key.Height;
            return Nothing;
        }

        var picture = ordered.Remove(key, out var order) ? order.Result : Rasterise(key, Colours);
        return rasters.Add(key, Upload(picture));
    }

    /// <summary>
    /// Has the picture drawn at that size on another core, for the next frame, which waits for it if it is not done yet.
    /// </summary>
    public void Order(IPicture art, Vec2 pixels)
    {
        var key = KeyOf(art, pixels);
        if (ordered.ContainsKey(key)) return;
        var colours = Colours;
        ordered.Add(key, Task.Run(() => Rasterise(key, colours)));
    }

    /// <summary>The picture at that size if it has been rasterised already.</summary>
    public Raster? Find(IPicture art, Vec2 pixels) => rasters.Find(KeyOf(art, pixels));

    /// <summary>
    /// True while the picture is wanted at that size, and is missing, for only a few frames in a row: it is growing or
    /// shrinking, and each of its sizes would be rasterised for little more than a frame.
    /// </summary>
    public bool IsPassing(IPicture art, Vec2 pixels)
    {
        var key = KeyOf(art, pixels);
        var (first, last) = missing.GetValueOrDefault(key, (frame, frame));
        if (last < frame - 1) first = frame;
        missing[key] = (first, frame);
        return frame - first < FramesToSettle;
    }

    /// <summary>From now on, the rasters that are missing are noted rather than made.</summary>
    public void BeginGathering(bool all = true) => (IsGathering, GathersAll) = (true, all);

    /// <summary>
    /// Makes the rasters noted since <see cref="BeginGathering"/>, on all cores, up to a quarter of the budget. The small
    /// ones are drawn straight onto shared sheets.
    /// </summary>
    /// <param name="inBands">Large ones in bands too, where they are few.</param>
    public void RasteriseGathered(bool inBands = false)
    {
        IsGathering = false;

        // Apart, as the closures of the making would otherwise be allocated in every frame that has gathered nothing.
        if (gathered.Count > 0) MakeGathered(inBands);
    }

    void MakeGathered(bool inBands)
    {
        var colours = Colours;
        Key[] alone = [.. gathered.Where(key => key.Width > LargestOnSheet || key.Height > LargestOnSheet)];
        Key[] small = [.. gathered.Except(alone)];
        gathered.Clear();
        gatheredBytes = 0;

        var places = RasterSheet.Pack([.. small.Select(key => RasterSheet.Framed(key.Size))], SheetSide);
        foreach (var onSheet in Enumerable.Range(0, small.Length).GroupBy(index => places[index].Sheet))
        {
            var frames = onSheet.Select(index => SKRectI.Create(places[index].At, RasterSheet.Framed(small[index].Size))).ToList();
            var laid = new RasterSheet(ToCard(Lay(onSheet.Select(index => small[index]).ToList(), frames, colours)));
            laid.Hold();
            foreach (var (index, frame) in onSheet.Zip(frames))
            {
                var source = SKRectI.Create(RasterSheet.Inside(frame.Location), small[index].Size);
                rasters.Add(small[index], new Raster(laid, source, small[index].Picture.ReachesEdge()));
                Made++;
            }
            laid.Release();
        }

        var made = new (SKImage Image, bool HasHardEdge)[alone.Length];
        Parallel.For(0, alone.Length, index => made[index] = Rasterise(alone[index], colours, inBands));
        for (var index = 0; index < alone.Length; index++) rasters.Add(alone[index], Upload(made[index]));
    }

    /// <summary>
    /// Frees the older rasters, and the layers that the graphics card has kept for reuse. A sheet goes with its last picture,
    /// so none is kept: a few pictures kept from each level would hold on to all their sheets.
    /// </summary>
    public void DropSpares()
    {
        missing.Clear();
        rasters.DropWhere(raster => raster.IsOnSheet);
        rasters.ShrinkTo(rasters.Budget / 8);
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose() => DropAll();

    void DropAll()
    {
        foreach (var order in ordered.Values) order.Result.Image.Dispose();
        ordered.Clear();
        rasters.Dispose();
    }

    /// <summary>The card's own order of bytes, in which a raster is uploaded without being rearranged.</summary>
    SKColorType Colours => gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;

    static Key KeyOf(IPicture art, Vec2 pixels)
    {
        pixels *= Math.Min(1, MathF.Sqrt(MaxPixels / (pixels.X * pixels.Y)));
        return new Key(art, Side(pixels.X), Side(pixels.Y));
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, MaxSide);

    /// <summary>
    /// Draws the picture in memory, a large one in bands on all cores. Pictures are only read, so several can be drawn at
    /// once, and so can the bands of one.
    /// </summary>
    /// <param name="inBands">False where the cores are kept busy with other pictures already.</param>
    static (SKImage Image, bool HasHardEdge) Rasterise(Key key, SKColorType colours, bool inBands = true)
    {
        var info = new SKImageInfo(key.Width, key.Height, colours, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);
        var (pixels, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        int bands = Math.Min(key.Width * key.Height / BandPixels, key.Height / BandRows);
        bands = inBands ? Math.Clamp(bands, 1, Environment.ProcessorCount) : 1;
        Parallel.For(0, bands, band =>
        {
            int top = key.Height * band / bands, bottom = key.Height * (band + 1) / bands;
            using var surface = SKSurface.Create(info.WithSize(key.Width, bottom - top), pixels + top * rowBytes, rowBytes);
            surface.Canvas.Translate(0, -top);
            key.Picture.Draw(surface.Canvas, SKRect.Create(key.Width, key.Height));
        });

        bool reachesEdge = key.Picture.ReachesEdge();
        if (reachesEdge && IsOpaque(bitmap.GetPixelSpan()))
            return (SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels, rowBytes), true);

        // Handed over as it is, rather than copied once more.
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), reachesEdge);
    }

    /// <summary>Whether every pixel is opaque, which lets the graphics card paint the picture without blending.</summary>
    static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        var words = MemoryMarshal.Cast<byte, uint>(pixels);
        uint all = uint.MaxValue;
        foreach (uint word in words) all &= word;
        return all >> 24 == byte.MaxValue;
    }

    void TakeInOrdered()
    {
        foreach (var (key, order) in ordered)
            if (WaitsForOrders || order.IsCompleted) done.Add(key);
        foreach (var key in done)
        {
            ordered.Remove(key, out var order);
            rasters.Add(key, Upload(order!.Result));
        }
        done.Clear();
    }

    Raster Upload((SKImage Image, bool HasHardEdge) picture)
    {
        Made++;
        return new Raster(ToCard(picture.Image), picture.HasHardEdge);
    }

    /// <summary>The image as a texture of the graphics card, in place of the one in memory.</summary>
    SKImage ToCard(SKImage image)
    {
        // Left to the canvas, the upload would keep the pixels in memory as well.
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture) return image;
        image.Dispose();
        return texture;
    }

    /// <summary>Draws pictures, on all cores, each into its frame on one sheet no larger than they need.</summary>
    static SKImage Lay(List<Key> pictures, List<SKRectI> frames, SKColorType colours)
    {
        var info = new SKImageInfo(frames.Max(frame => frame.Right), frames.Max(frame => frame.Bottom), colours, SKAlphaType.Premul);
        using var sheet = new SKBitmap(info);
        sheet.Erase(SKColors.Transparent);
        var (pixels, rowBytes) = (sheet.GetPixels(), sheet.RowBytes);
        Parallel.For(0, pictures.Count, index =>
        {
            var (key, inside) = (pictures[index], RasterSheet.Inside(frames[index].Location));
            var corner = pixels + inside.Y * rowBytes + inside.X * info.BytesPerPixel;
            using var surface = SKSurface.Create(info.WithSize(key.Width, key.Height), corner, rowBytes);
            key.Picture.Draw(surface.Canvas, SKRect.Create(key.Width, key.Height));
        });
        RasterSheet.RepeatEdges(MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan()), info.Width, frames);

        // Handed over as it is, rather than copied once more.
        sheet.SetImmutable();
        return SKImage.FromBitmap(sheet);
    }

    readonly record struct Key(IPicture Picture, int Width, int Height)
    {
        public SKSizeI Size => new(Width, Height);
    }
}
