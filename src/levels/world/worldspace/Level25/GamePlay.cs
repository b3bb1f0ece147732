namespace OrlaMedia.Level25;

/// <summary>Rubbing the cover away wins at once.</summary>
sealed class GamePlay : RubLevel
{
    /// <summary>The cover.</summary>
    public required Node door;

    protected override void OnCompleteScratch()
    {
        door.Hide();
        Verdicts.Win();
    }
}
