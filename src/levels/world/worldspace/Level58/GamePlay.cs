namespace OrlaMedia.Level58;

/// <summary>
/// A cover is rubbed away with a tool. The shadow that was cast on it fades, and in a puff of smoke one figure becomes the
/// other; the tick comes once the smoke has cleared.
/// </summary>
sealed class GamePlay : Component
{
    const float ShadowFadeSeconds = 0.3f, SmokeAfter = 0.5f, TickAfterSmoke = 1.5f;

    /// <summary>The figure before the smoke, and after it.</summary>
    public required Node girl_1, girl_2;

    public required Scratch scratch;

    /// <summary>The rubbing tool.</summary>
    public required DragObject dragObject;

    /// <summary>Where the smoke goes up.</summary>
    public required Node posEffect;

    public required Sprite shadowGirl;

    /// <summary>The end of the smoke's reveal. Input stays open until here, though nothing is left to rub.</summary>
    public void WinGame() => Verdicts.Win();

    protected override void OnBegin()
    {
        dragObject.onEndDrag = tool => tool.ResetPosAndScale();
        scratch.onCompleteScratch = OnCompleteScratch;
    }

    void OnCompleteScratch(Scratch rub)
    {
        rub.Node.Destroy();
        MonoUtils.instance.FadeOut(shadowGirl, ShadowFadeSeconds);
        TweenControl.GetInstance().DelayCall(Node, SmokeAfter, () => MonoUtils.instance.ShowEffect(posEffect.Position, 1,
            Swap, () => TweenControl.GetInstance().DelayCall(Node, TickAfterSmoke, WinGame)));
    }

    void Swap()
    {
        girl_1.Hide();
        girl_2.Show();
    }
}
