namespace Level61;

/// <summary>
/// Bath time against the bar. The cat gets the bather in and starts the bar; soap and fish must both land in the water,
/// and the second of them wins. The fish drains the bar, the soap speeds it up, and a full bar loses.
/// </summary>
sealed class GamePlay : Component
{
    const float CatBarSeconds = 3, SoapBarSeconds = 2;

    public float time = CatBarSeconds;
    public required Node cat, fish, soapBox;
    public required Node person, chair, personWater, water, happyWater;
    public required Node bar, redBar;
    public required Art soap, personSoap, happySoap;
    public Node? currentTrigger;

    public Node? CurrentTrigger => currentTrigger;

    static TweenControl Tweener => TweenControl.GetInstance();
    static LevelCommon Common => LevelCommon.levelCommon;

    /// <summary>True once a verdict is given: nothing more is dropped, and the bar stands still.</summary>
    public bool IsDecided { get; private set; }

    protected override void OnBegin() => Common.isWin = false;

    public void PointerUp()
    {
        if (IsDecided) return;
        if (cat.Exists() && currentTrigger == cat) CatDrop();
        else if (soapBox.Exists() && currentTrigger == soapBox) SoapDrop();
        else if (fish.Exists() && currentTrigger == fish) FishDrop();
    }

    void ActiveBar()
    {
        bar.Show();
        Tweener.Scale(redBar, Vec2.One, time, Lose);
    }

    void ReloadRedBar()
    {
        Tweener.KillTweener(redBar);
        ActiveBar();
    }

    void CatDrop()
    {
        // The fish has taken the bath already: the cat is only sent off, and starts no bar.
        if (!personWater.Exists())
        {
            cat.Destroy();
            return;
        }
        time = MathF.Abs(time - CatBarSeconds * redBar.Scale.X);
        chair.Show();
        personWater.Show();
        ReloadRedBar();
        cat.Destroy();
        water.Destroy();
        person.Destroy();
    }

    void SoapDrop()
    {
        time = MathF.Abs(SoapBarSeconds - SoapBarSeconds * redBar.Scale.X);
        if (water.Exists()) SetArt(water, soap);
        if (personWater.Exists())
        {
            SetArt(personWater, personSoap);
            if (personWater.Active) ReloadRedBar();
        }
        SetArt(happyWater, happySoap);
        soapBox.Destroy();
        if (Common.isWin) Win();
        Common.isWin = true;
    }

    void FishDrop()
    {
        happyWater.Show();
        personWater.Destroy();
        fish.Destroy();
        Tweener.PauseTweener(redBar);
        Tweener.Scale(redBar, (0, 1), time);
        if (Common.isWin) Win();
        Common.isWin = true;
    }

    void Win()
    {
        Decide();
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    void Lose()
    {
        if (IsDecided) return;
        Decide();
        Log.Info("Lose");
        Verdicts.Lose();
    }

    void Decide()
    {
        IsDecided = true;
        Tweener.KillTweener(redBar);
    }

    static void SetArt(Node node, Art art) => node.Require<Sprite>().Art = art;
}
