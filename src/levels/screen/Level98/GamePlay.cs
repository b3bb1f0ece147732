namespace Level98;

/// <summary>The end of both set-ups: a tick on the boy, who stands for whatever the set-up's tick belongs to.</summary>
sealed class GamePlay : Component
{
    const float MarkDelay = 0.2f;

    public required Node boy;
    public int numOutfitFinished;

    public void Win()
    {
        Log.Info("Winner");
        Verdicts.Win(boy, pause: 0, delay: MarkDelay);
    }
}
