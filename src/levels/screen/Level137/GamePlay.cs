namespace Level137;

/// <summary>Counts the full plates, and closes the order slip that is shown enlarged.</summary>
sealed class GamePlay : Component
{
    const int Plates = 3;
    const float TickDelay = 0.7f;

    public ShowHintBigger? bigger;
    public int countPlateDone;
    public bool isHintUsed;

    public void CheckWin(Plates plate)
    {
        plate.Node.Require<Collider>().Enabled = false;
        if (++countPlateDone != Plates) return;

        Log.Info("Winner");
        Verdicts.Win(pause: 0, delay: TickDelay);
    }

    /// <summary>Nothing is closed while nothing is enlarged.</summary>
    public void HideHint() => bigger?.HideDialogHintBigger();
}
