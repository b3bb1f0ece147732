using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>The player's web browser.</summary>
static class Browser
{
    /// <summary>The system would open files and start programs just as readily, so only web addresses are passed on.</summary>
    public static void Open(Uri link)
    {
        if (link is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Log.Warning($"Not opening {link}: it is no web address.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }
}
