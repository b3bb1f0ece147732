namespace OrlaMedia.Level50;

/// <summary>A cover is rubbed away: the cast before gives way to the scene after, and the masked treasure shows whole and moves.</summary>
sealed class GamePlay : RevealingRubLevel
{
    /// <summary>Before.</summary>
    public required Node girl_1, girl_2, man;

    /// <summary>After.</summary>
    public required Node girlAfter;

    /// <summary>Seen only where the cover has been rubbed away, down to each of its parts, until the end; its animator waits.</summary>
    public required Node money;

    protected override void Reveal()
    {
        girl_1.Hide();
        girl_2.Hide();
        man.Hide();
        money.Masking = Masking.None;
        girlAfter.Show();
        foreach (var part in money.Children) part.Masking = Masking.None;
        money.Require<Animator>().Enabled = true;
    }
}
