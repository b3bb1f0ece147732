namespace OrlaMedia.Level48;

/// <summary>The lens finds what was wrong; the magnifier goes and the ending plays, which reports the win at its end.</summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.45f)
{
    public required Node target;

    /// <summary>Switched off until the find; its clip calls <see cref="WinGame"/> when it ends.</summary>
    public required Animator animator;

    protected override Node Sought => target;

    protected override void OnFound()
    {
        LevelCommon.levelCommon.isWin = true;
        animator.Enabled = true;
        tranScan.Parent!.Hide();
        GameManager.Instance.BlockUI();
    }

    public void WinGame() => Verdicts.Tick();
}
