namespace Trickbox.Levels;

/// <summary>
/// A cover is rubbed away, and what it hid wins at once. The rubbing tool, if there is one, goes home whenever it is let go;
/// what has been rubbed stays rubbed.
/// </summary>
public abstract class RevealingRubLevel : Component
{
    public required Scratch scratch;

    /// <summary>
    /// Whether the block and the win are skipped when there is no game to report to, as when the level is shown on its own.
    /// </summary>
    protected virtual bool IsGuarded => false;

    protected static bool HasGame => Singleton<GameManager>.Current is not null && Singleton<LevelCommon>.Current is not null;

    public void OnEndDrag(Scratch rub) => rub.dragObject?.ResetPosAndScale();

    public void OnCompleteScratch(Scratch rub)
    {
        // Gone with its node, the rub cannot complete a second time. What is left of the cover, and the tool, go with it.
        rub.Node.Destroy();
        rub.lstRenderers.ForEach(static cover => cover.Node.Hide());
        rub.dragObject?.Node.Hide();
        Reveal();
        if (IsGuarded && !HasGame) return;
        GameManager.Instance.BlockUI();
        Report();
    }

    protected override void OnBegin() => (scratch.onCompleteScratch, scratch.onEndDrag) = (OnCompleteScratch, OnEndDrag);

    /// <summary>What changes in the scene once the cover is gone.</summary>
    protected abstract void Reveal();

    /// <summary>The win; a level whose ending clip reports it leaves this to the clip.</summary>
    protected virtual void Report() => Verdicts.Tick();
}
