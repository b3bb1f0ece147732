namespace OrlaMedia.Level37;

/// <summary>A cover is rubbed away, and the ending clip that follows reports the win when it is over.</summary>
sealed class GamePlay : RevealingRubLevel
{
    /// <summary>The ending, switched off until the rub is done; its last moment calls <see cref="WinGame"/>.</summary>
    public required Animator animator;

    public void WinGame() => Verdicts.Tick();

    protected override void Reveal() { }

    protected override void Report() => animator.Enabled = true;
}
