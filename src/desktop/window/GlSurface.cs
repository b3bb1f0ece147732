using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface functions;
    readonly GRContext gpu;
    readonly SubBufferCopier? copier;
    readonly delegate* unmanaged<void> flush;
    SKSurface? surface;
    SKSizeI size;

    /// <summary>What the last picture changed, in pixels from the top left corner, if it has not reached the window yet.</summary>
    SKRectI? unshown;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.gpu = gpu;
        KeepsPicture = SDL_GetCurrentVideoDriver() == "x11" && RendererName().StartsWith("llvmpipe", StringComparison.Ordinal);
        if (KeepsPicture) copier = SubBufferCopier.TryCreate(window);
        flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    /// <summary>
    /// OpenGL makes no such promise, and a graphics card paints a whole frame in no time. But the software driver, where every
    /// pixel counts, has just one buffer under X11, which it copies to the window.
    /// </summary>
    public bool KeepsPicture { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// The textures that hold the glyphs met so far may grow to a megabyte rather than eight. The game's text comes in a few
    /// fonts and sizes, a fuller texture only makes the drawing library hand its work over early, and on a software driver
    /// a texture is the process's own memory.
    /// </summary>
    static readonly GRContextOptions Options = new() { GlyphCacheTextureMaximumBytes = 1 << 20 };

    /// <summary>Null when the driver has no OpenGL that we can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX hands out an address for any name at all, and calling its made-up EGL functions ends the process.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions, Options) is { } gpu)
        {
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
            return new GlSurface(window, context, functions, gpu);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            (size, unshown) = (pixels, null);
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("The window's frame buffer cannot be drawn on.");
        }
        return surface.Canvas;
    }

    /// <summary>
    /// Where the driver keeps the picture, it hands this one to its threads and puts up the last, which they have filled in
    /// while this one was being drawn. A picture so waits for the next; <see cref="Settle"/> puts it up sooner.
    /// </summary>
    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        if (copier is null)
        {
            gpu.Flush();
            SDL_GL_SwapWindow(window);
            return;
        }

        // Before this picture's drawing reaches the buffer that the last one is copied from.
        Settle();
        gpu.Flush();
        if (changed.IsEmpty) return;

        // The driver would otherwise start filling only when the picture is copied.
        flush();
        var all = changed[0];
        foreach (var area in changed[1..]) all.Union(area);
        unshown = all;
    }

    public void Settle()
    {
        if (unshown is not { } all) return;
        unshown = null;

        // One copy of all that changed: each is a round trip to the display server, which costs more than the pixels do.
        if (all == SKRectI.Create(size)) SDL_GL_SwapWindow(window);
        else copier!.Copy(all.Left, size.Height - all.Bottom, all.Width, all.Height);
    }

    /// <summary>
    /// By clearing, which needs no program: compiling one for the first picture takes the software driver a while.
    /// </summary>
    public void Fill(SKSizeI pixels, ReadOnlySpan<(SKRectI Area, SKColor Colour)> areas)
    {
        const uint ScissorTest = 0x0c11, ColourBuffer = 0x4000;
        var enable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glEnable");
        var disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable");
        var scissor = (delegate* unmanaged<int, int, int, int, void>)SDL_GL_GetProcAddress("glScissor");
        var clearColour = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");

        enable(ScissorTest);
        foreach (var (area, colour) in areas)
        {
            scissor(area.Left, pixels.Height - area.Bottom, area.Width, area.Height);
            clearColour(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, 1);
            clear(ColourBuffer);
        }
        disable(ScissorTest);
        SDL_GL_SwapWindow(window);

        // The drawing library keeps its own account of the driver's state, which this has changed behind its back.
        gpu.ResetContext();
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    static string RendererName()
    {
        const uint GlRenderer = 0x1f01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }
}
