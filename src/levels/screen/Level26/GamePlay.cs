namespace Level26;

/// <summary>A sprayer that only works once it has been shaken.</summary>
sealed class GamePlay : ScreenLevel
{
    const float ModerateShake = 1.5f;
    const float SprayingTime = 1.2f;

    public int speedTime = 3;
    public required Node water;

    /// <summary>The sprayer is charged, and stays so.</summary>
    public bool isWin;

    float timer;

    public void Spray()
    {
        if (!isWin)
        {
            Verdicts.Wrong();
            return;
        }
        water.Show();
        Log.Info("Winner");
        Verdicts.Win(pause: 0, delay: SprayingTime);
    }

    public void Push() => Verdicts.Wrong();

    protected override void OnUpdate()
    {
        if (timer >= 1) isWin = true;
        else timer = Shaking.Advance(timer, ModerateShake, speedTime);
    }
}
