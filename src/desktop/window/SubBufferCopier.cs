using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>
/// Copies only part of the picture to an X11 window, where the window keeps its picture and the rest is already there: less
/// to copy, and nothing at all for a frame in which nothing changed.
/// </summary>
sealed unsafe partial class SubBufferCopier
{
    const string Library = "libGL.so.1";
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly nuint drawable;

    SubBufferCopier(nint display, nuint drawable) => (this.display, this.drawable) = (display, drawable);

    /// <summary>Null where the driver cannot, or the window is not an X11 one.</summary>
    public static SubBufferCopier? TryCreate(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0) return null;

        try
        {
            var extensions = Marshal.PtrToStringUTF8(QueryExtensions(display, screen)) ?? "";
            return extensions.Split(' ').Contains(Extension) ? new SubBufferCopier(display, drawable) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Waits for the drawing to finish, then copies that area; y counts from the bottom.</summary>
    public void Copy(int x, int y, int width, int height) => CopySubBuffer(display, drawable, x, y, width, height);

    [LibraryImport(Library, EntryPoint = "glXQueryExtensionsString")]
    private static partial nint QueryExtensions(nint display, int screen);

    [LibraryImport(Library, EntryPoint = "glXCopySubBufferMESA")]
    private static partial void CopySubBuffer(nint display, nuint drawable, int x, int y, int width, int height);
}
