namespace OrlaMedia.Level43;

/// <summary>A cover is rubbed away: the glasses there go, what the mask hid shows whole, and the man changes.</summary>
sealed class GamePlay : RevealingRubLevel
{
    public required Node kinh;

    /// <summary>Seen only where the cover has been rubbed away, until the end.</summary>
    public required Node rendererGai;

    /// <summary>The man before and after.</summary>
    public required Node man_1, man_2;

    protected override void Reveal()
    {
        kinh.Hide();
        rendererGai.Masking = Masking.None;
        man_1.Hide();
        man_2.Show();
    }
}
