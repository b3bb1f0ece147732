using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>The desktop that windows open on.</summary>
static unsafe class Display
{
    /// <exception cref="DisplayException">There is none.</exception>
    public static void Connect()
    {
        // Left to itself on Linux, SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            if (!IsSet("WAYLAND_DISPLAY") && !IsSet("DISPLAY")) throw new DisplayException("there is no display");
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        }

        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Name);
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException($"there is no display ({SDL_GetError()})");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>The tallest window of the game's shape that leaves room for a title bar.</summary>
    public static SKSizeI TallestWindow()
    {
        const float Share = 0.92f;
        var shape = Canvas.ReferenceSize;
        SDL_Rect free;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? Share * MathF.Min(free.w / shape.X, free.h / shape.Y)
            : 0.5f;
        return new SKSizeI((int)MathF.Round(shape.X * scale), (int)MathF.Round(shape.Y * scale));
    }

    /// <summary>Tells the player in the terminal and, since there may not be one, in a box.</summary>
    public static void ShowError(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Name, message, null);
    }
}
