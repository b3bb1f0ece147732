namespace Trickbox.Game;

/// <summary>The current world's way to everything beyond the game.</summary>
public static class Outside
{
    static readonly WorldLocal<IOutsideServices> Slot = new(() => new LocalServices());

    /// <summary>Set before the first scene. Until then they are local services that touch no file.</summary>
    public static IOutsideServices Services { get => Slot.Value; set => Slot.Value = value; }

    public static bool IsReachable => Services.Network.IsReachable;

    /// <summary>Opens a web page in the browser. False for no address, or for one that could start anything else.</summary>
    public static bool OpenLink(Uri? page)
    {
        if (page is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            Log.Warning("A link was not opened: it is not set, or is no http or https address.");
            return false;
        }
        World.Current.Host.OpenLink(page);
        return true;
    }
}
