using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>A resizable window that shows a world, letterboxed and at the display's real density.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Name = "Trickbox";

    /// <summary>
    /// The driver learns of a new size in its own time, up to a frame after we do, and then starts on a blank buffer.
    /// </summary>
    const int FramesToSettle = 3;

    /// <summary>
    /// The smallest share of the game's screen that a window may show: there the smallest words, those of the consent screen at
    /// 26 units, are still about 12 pixels high.
    /// </summary>
    const float SmallestScale = 0.45f;

    static readonly SKColor Bars = new(0x33, 0x28, 0x3d);

    public static SKSizeI Smallest { get; } = new(
        (int)MathF.Ceiling(Canvas.ReferenceSize.X * SmallestScale), (int)MathF.Ceiling(Canvas.ReferenceSize.Y * SmallestScale));

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly Renderer renderer = new() { WaitsForRasters = false };

    /// <summary>What the last frame changed, in the window's pixels.</summary>
    readonly List<SKRectI> changed = [];
    SKSizeI lastPixels;
    int fullFramesDue;

    /// <summary>The first load leaves nothing behind.</summary>
    int loadsSeen = 1;

    /// <param name="size">Null makes it as tall as fits.</param>
    /// <param name="waitForDisplay">Off, a frame is shown as soon as it is drawn, which is what a measurement wants.</param>
    /// <exception cref="DisplayException">No window can be shown.</exception>
    public GameWindow(SKSizeI? size = null, bool tryGl = true, bool waitForDisplay = true)
    {
        Display.Connect();
        var wanted = AtLeastSmallest(size ?? Display.TallestWindow());

        GlSurface.ChooseFormat();
        window = tryGl ? Create(wanted, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (window != null && GlSurface.TryCreate(window, waitForDisplay) is { } gl)
        {
            surface = gl;
        }
        else
        {
            SDL_DestroyWindow(window);
            CpuSurface.AvoidGl();
            window = Create(wanted, 0);
            surface = window != null ? new CpuSurface(window) : throw new DisplayException(SDL_GetError() ?? "no reason given");
        }

        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
    }

    public static SKSizeI AtLeastSmallest(SKSizeI size) =>
        new(Math.Max(size.Width, Smallest.Width), Math.Max(size.Height, Smallest.Height));

    public bool UsesGl => surface is GlSurface;

    /// <summary>In the units that the mouse is reported in, which on a dense display are larger than pixels.</summary>
    public Vec2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vec2(width, height);
        }
    }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public string Title
    {
        get;
        set
        {
            if (field != value) SDL_SetWindowTitle(window, field = value);
        }
    } = Name;

    /// <summary>Whether keys also arrive as text. On, a touch screen shows its keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) SDL_StartTextInput(window);
            else SDL_StopTextInput(window);
        }
    }

    public void SetIcon(Art icon)
    {
        const int Side = 256;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(Side, Side));

        var picture =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }

    /// <summary>Has the next frames painted in full, after something happened to the window.</summary>
    public void Refresh() => fullFramesDue = FramesToSettle;

    /// <summary>Shows at once a picture made of bands of colour, before there is a world to draw.</summary>
    /// <param name="bands">Each starts at a share of the screen's height from its top and runs to the next.</param>
    public void ShowBands(IReadOnlyList<(float From, Color Colour)> bands)
    {
        var pixels = Pixels;
        var screen = new Letterbox(pixels, Canvas.ReferenceSize).Area;
        var areas = new (SKRectI, SKColor)[bands.Count + 1];
        areas[0] = (SKRectI.Create(pixels), Bars);
        for (var i = 0; i < bands.Count; i++)
        {
            var (from, colour) = bands[i];
            var to = i + 1 < bands.Count ? bands[i + 1].From : 1;
            var area = new SKRectI(screen.Left, Row(from), screen.Right, Row(to));
            areas[i + 1] = (area, new SKColor(Byte(colour.R), Byte(colour.G), Byte(colour.B)));
        }
        surface.Fill(pixels, areas);
        Refresh();

        int Row(float share) => screen.Top + (int)MathF.Round(share * screen.Height);
        static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
    }

    /// <summary>Draws the world and shows the picture.</summary>
    public void Show(World world)
    {
        bool isLoad = TidyAfterLoad(world);
        Draw(world);

        // After the drawing, which rasterises the new level's pictures on several threads.
        if (isLoad) NativeHeap.Trim();
        surface.Present(CollectionsMarshal.AsSpan(changed));

        // A load paints everything, which is left to no other frame.
        if (isLoad) surface.Settle();
    }

    /// <summary>Shows at once the last picture, which may otherwise wait for the next.</summary>
    public void Settle() => surface.Settle();

    /// <summary>Draws a world without showing it.</summary>
    public void Rehearse(World world)
    {
        Draw(world).Flush();
        Refresh();
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Name, size.Width, size.Height,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    SKCanvas Draw(World world)
    {
        var pixels = Pixels;
        var area = new Letterbox(pixels, world.Camera.ScreenSize).Area;
        var canvas = surface.Begin(pixels);
        if (pixels != lastPixels) Refresh();
        lastPixels = pixels;
        var holdsLastFrame = surface.KeepsPicture && fullFramesDue == 0;
        if (fullFramesDue > 0) fullFramesDue--;
        if (!holdsLastFrame && area.Size != pixels) canvas.Clear(Bars);

        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        renderer.Draw(world, canvas, area.Width, area.Height, holdsLastFrame);
        canvas.Restore();

        changed.Clear();
        if (!holdsLastFrame) changed.Add(SKRectI.Create(pixels));
        else
        {
            foreach (var repainted in renderer.Repainted)
                changed.Add(SKRectI.Create(area.Location + repainted.Location, repainted.Size));
        }
        return canvas;
    }

    /// <summary>Frees what the last level left behind, so that no collection falls due in the middle of the next.</summary>
    bool TidyAfterLoad(World world)
    {
        if (world.Scenes.Loads <= loadsSeen) return false;
        loadsSeen = world.Scenes.Loads;
        renderer.DropSpares();

        // Aggressive, so that the memory the load took to build the level is handed back at once rather than kept in reserve.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Whatever rests on the screen gets its raster back now, rather than when something first moves across it. The
        // window's size has not changed, so this frame alone is painted in full.
        fullFramesDue = Math.Max(fullFramesDue, 1);
        return true;
    }
}
