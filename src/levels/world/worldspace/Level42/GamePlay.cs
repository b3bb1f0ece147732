namespace OrlaMedia.Level42;

/// <summary>A cover is rubbed away, and the first background goes with it, showing the one behind.</summary>
sealed class GamePlay : RevealingRubLevel
{
    public required Node bg1;

    protected override bool IsGuarded => true;

    protected override void Reveal() => bg1.Hide();
}
