namespace OrlaMedia.Level47;

/// <summary>Dirt is rubbed away, and what is left of it goes too.</summary>
sealed class GamePlay : RevealingRubLevel
{
    public required Node scum;

    protected override bool IsGuarded => true;

    protected override void Reveal() => scum.Hide();
}
