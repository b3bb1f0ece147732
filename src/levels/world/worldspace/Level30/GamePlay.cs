namespace OrlaMedia.Level30;

/// <summary>Some figures show only where the rub has been. When it is complete they show whole, and the ending plays.</summary>
sealed class GamePlay : RubLevel
{
    public required Animator animator;

    /// <summary>The first figure; the others are its children.</summary>
    public required Node transformGird;

    /// <summary>For the ending's animation to call.</summary>
    public void WinGame() => Verdicts.Tick();

    protected override void OnCompleteScratch()
    {
        GameManager.Instance.BlockUI();
        foreach (var figure in transformGird.Children.Prepend(transformGird)) figure.Masking = Masking.None;
        animator.Enabled = true;
    }
}
