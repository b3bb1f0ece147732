namespace OrlaMedia.Level33;

/// <summary>The lens finds something under a smear. The smear goes, and what it hid grows for all to see.</summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.3f)
{
    const float SmearFadeTime = 0.3f, GrowTime = 0.5f;
    static readonly Vec2 Grown = Vec2.All(1.5f);

    /// <summary>Seen only through the lens until it is found.</summary>
    public required Node target;

    /// <summary>The smear over it.</summary>
    public required Sprite objScum;

    protected override Node Sought => target;

    protected override void OnFound()
    {
        LevelCommon.levelCommon.isWin = true;
        target.Masking = Masking.None;
        GameManager.Instance.BlockUI();
        dragObject.Node.Hide();
        MonoUtils.instance.FadeOut(objScum, SmearFadeTime);
        TweenControl.GetInstance().Scale(target, Grown, GrowTime, WinGame);
    }

    public void WinGame() => Verdicts.Tick();
}
