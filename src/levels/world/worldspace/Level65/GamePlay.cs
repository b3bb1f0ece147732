namespace OrlaMedia.Level65;

/// <summary>A curtain is rubbed away. What it hid comes to light at once, and the level is won.</summary>
sealed class GamePlay : RubLevel
{
    /// <summary>Off until the end, when it clears what is left of the curtain.</summary>
    public required SpriteMask spriteMask;

    /// <summary>The curtain.</summary>
    public required Node remcua;

    /// <summary>A tick with no block of the input.</summary>
    public void WinGame() => Verdicts.Tick();

    protected override void OnCompleteScratch()
    {
        GameManager.Instance.BlockUI();
        spriteMask.Enabled = true;
        remcua.Hide();
        Verdicts.Tick();
    }
}
