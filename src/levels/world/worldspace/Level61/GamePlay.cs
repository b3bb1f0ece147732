namespace OrlaMedia.Level61;

/// <summary>
/// The magnifier finds what is too small to see. At the find input stops, the magnifier goes, and the scene's reveal plays;
/// its end calls <see cref="WinGame"/>.
/// </summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.3f)
{
    const float HideAfter = 0.4f;

    public required Node target;

    /// <summary>The reveal, off until the find.</summary>
    public Animator? animator;

    protected override Node Sought => target;

    /// <summary>The end of the reveal.</summary>
    public void WinGame()
    {
        if (Singleton<GameManager>.Current is not null) Verdicts.Tick();
    }

    protected override void OnFound()
    {
        LevelCommon.levelCommon.isWin = true;
        GameManager.Instance.BlockUI();
        Timer.Schedule(this, HideAfter, dragObject.Node.Hide);
        animator?.Enabled = true;
    }
}
