namespace Trickbox.Game;

/// <summary>The banner over the question at the end of a level: a cheer, or a sigh over an ending that went wrong.</summary>
public sealed class EndBanner : Component
{
    public required Node cheer, sigh;

    public bool IsSad => sigh.Active;

    public void Crown(bool isSad)
    {
        cheer.Active = !isSad;
        sigh.Active = isSad;
        Node.Show();
    }
}
