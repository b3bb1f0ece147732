namespace OrlaMedia.Level31;

/// <summary>
/// The lens finds a lost item. The scene around it fades, the item flies to its place, and what it was missing comes to life.
/// </summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.45f)
{
    const float FadeTime = 0.3f, HideGlassAfter = 0.4f, FlightDelay = 0.5f, FlightTime = 0.5f;

    /// <summary>The lost item, seen only through the lens until it is found.</summary>
    public required Node target;

    public required List<Graphic> lstFadeOut;

    /// <summary>Faded in once the item is back.</summary>
    public required Sprite body3;

    /// <summary>Where the item flies, and what shows there once it has landed.</summary>
    public required Node itemShow;

    protected override Node Sought => target;

    protected override void OnBegin()
    {
        base.OnBegin();
        body3.Color = Color.White.WithAlpha(0);
        itemShow.Hide();
    }

    protected override void OnFound()
    {
        LevelCommon.levelCommon.isWin = true;
        target.Masking = Masking.None;
        GameManager.Instance.BlockUI();
        Timer.Schedule(this, HideGlassAfter, FlyHome);
        foreach (var sprite in lstFadeOut) MonoUtils.instance.FadeOut(sprite, FadeTime);
    }

    void FlyHome()
    {
        dragObject.Node.Hide();
        TweenControl.GetInstance().Move(target, itemShow.Position, FlightTime, Landed, delay: FlightDelay);
    }

    void Landed()
    {
        target.Hide();
        itemShow.Show();
        MonoUtils.instance.FadeIn(body3, FadeTime, () => Verdicts.Tick());
    }
}
