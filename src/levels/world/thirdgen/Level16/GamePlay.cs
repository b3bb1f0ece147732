namespace V3.Level16;

/// <summary>
/// A cover rubbed away with a tool that goes home whenever it is let go. The rub's end is the win at once: something goes,
/// and the boy and the girl each react, then settle into a loop.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public required Scratch scratch;
    public required DragObject dragObject;

    /// <summary>Goes at the win.</summary>
    public required Node objRem;

    public required ControllAnimationSpine controllAnimationBoy, controllAnimationGirl;

    protected override void OnBegin()
    {
        scratch.onCompleteScratch = OnCompleteScratch;
        dragObject.onEndDrag = OnEndDrag;
    }

    public void WinGame() => ShowTick();

    static void OnEndDrag(DragObject tool) => tool.ResetPosAndScale();

    void OnCompleteScratch(Scratch rub)
    {
        GameManager.Instance.BlockUI();
        rub.Node.Destroy();
        WinGame();
        objRem.Hide();
        ReactThenLoop(controllAnimationBoy, reaction: 1, loop: 2);
        ReactThenLoop(controllAnimationGirl, reaction: 2, loop: 3);
    }

    static void ReactThenLoop(ControllAnimationSpine figure, int reaction, int loop) =>
        figure.SetAnimation(reaction, isLoop: false, timeScale: 1, timeDelay: figure.GetTimeAnimationClip(reaction),
            action: () => figure.SetAnimation(loop, isLoop: true, timeScale: 1));
}
