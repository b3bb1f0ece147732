namespace Trickbox.Game;

/// <summary>Lays out a header, a bottom bar and the list between them for a tall screen, when asked to.</summary>
public sealed class FixMatchCanvas : Component
{
    public Node? rectBlockHeader;
    public Node? blockBottomMain;
    public Node? scrollviewRect;

    public void UpDateUI(bool isIPx)
    {
        if (!isIPx) return;
        rectBlockHeader?.SetAnchoredY(-60);
        blockBottomMain?.SetAnchoredY(160);
        if (scrollviewRect is null) return;
        scrollviewRect.SetAnchoredY(-155);
        scrollviewRect.Size = scrollviewRect.Size with { Y = 1068 };
    }
}
