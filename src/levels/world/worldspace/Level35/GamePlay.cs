namespace OrlaMedia.Level35;

/// <summary>The mud is rubbed off a girl, and she shows how glad she is.</summary>
sealed class GamePlay : RevealingRubLevel
{
    /// <summary>Has a "win" trigger.</summary>
    public required Animator grilAnim;

    /// <summary>What is left on her of the mud.</summary>
    public required Node scum;

    protected override bool IsGuarded => true;

    protected override void Reveal()
    {
        grilAnim.SetTrigger("win");
        scum.Hide();
    }
}
