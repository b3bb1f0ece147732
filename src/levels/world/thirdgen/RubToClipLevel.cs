namespace V3;

/// <summary>
/// A cover is rubbed away with a tool that goes home whenever it is let go; the rub's end plays the scene's "win" clip
/// and the tick, once.
/// </summary>
public abstract class RubToClipLevel : ThirdGenLevel
{
    public const string RevealTrigger = "win";

    const float ToolHomeTime = 0.4f;

    /// <summary>The rub on the cover.</summary>
    public required Scratch scratch;

    /// <summary>The tool.</summary>
    public required DragObject dragObject;

    /// <summary>The scene's animator, whose "win" trigger plays the reveal.</summary>
    public required Animator animator;

    public bool isWin;

    bool isRubbedAway;

    protected override void OnBegin()
    {
        scratch.onCompleteScratch = OnCompleteScratch;
        dragObject.onEndDrag = OnEndDrag;
    }

    /// <summary>The tick, once, whoever asks for it: the rub, or an event of the reveal.</summary>
    public void WinGame()
    {
        if (!isWin) ShowTick();
        isWin = true;
    }

    /// <summary>Before anything else is done about the rub's end.</summary>
    protected virtual void OnRubbedAway() { }

    // Once the cover is gone the tool is already gliding home, and a snap would cut the glide short.
    void OnEndDrag(DragObject tool)
    {
        if (!isRubbedAway) tool.ResetPosAndScale();
    }

    void OnCompleteScratch(Scratch rub)
    {
        OnRubbedAway();
        GameManager.Instance.BlockUI();

        // A tool still held would hang over the reveal.
        dragObject.Node.MoveTo(dragObject.PosBegin, ToolHomeTime);
        dragObject.Node.ScaleTo(dragObject.startScale, ToolHomeTime);
        animator.SetTrigger(RevealTrigger);

        // Gone for good, so the rub cannot end twice.
        isRubbedAway = true;
        rub.Node.Destroy();
        WinGame();
    }
}
