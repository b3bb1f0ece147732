using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>Draws in memory and copies the picture to the window: slower, but it works without a graphics driver.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* picture;
    SKSurface? surface;

    public bool KeepsPicture => true;

    /// <summary>Must come before the window is made, or SDL may do its copying through the very driver we are avoiding.</summary>
    public static void AvoidGl()
    {
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || picture->w != pixels.Width || picture->h != pixels.Height)
        {
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (picture == null)
                throw new InvalidOperationException(SDL_GetError());
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888);
            surface = SKSurface.Create(format, picture->pixels, picture->pitch);
        }
        return surface.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Settle() { }

    public void Fill(SKSizeI pixels, ReadOnlySpan<(SKRectI Area, SKColor Colour)> areas)
    {
        var canvas = Begin(pixels);
        using var paint = new SKPaint();
        foreach (var (area, colour) in areas)
        {
            paint.Color = colour;
            canvas.DrawRect(area, paint);
        }
        Present([SKRectI.Create(pixels)]);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(picture);
        picture = null;
    }
}
