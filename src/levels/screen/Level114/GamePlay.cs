namespace Level114;

/// <summary>Sunset: the sky darkens, the coffin lid swings open and, a moment later, its owner is wide awake.</summary>
sealed class GamePlay : Component
{
    const float StepSeconds = 0.75f, TickDelay = 0.5f;

    /// <summary>How dark the dusk gets, of 255.</summary>
    const float DuskAlpha = 100;

    public required Node quanTaiImage;
    public required Node dracularImage;
    public required Art draculaWakeUpSprite;
    public required Art quanTaiMoSprite;
    public required Node ambientImage;

    static TweenControl Tweener => TweenControl.GetInstance();

    public void Win()
    {
        GameManager.Instance.BlockUI();
        ambientImage.Require<Sprite>().Alpha = DuskAlpha / 255;
        Tweener.DelayCall(Node, StepSeconds, () =>
        {
            quanTaiImage.Require<Sprite>().ShowAtNativeSize(quanTaiMoSprite);
            dracularImage.Show();
            Tweener.DelayCall(Node, StepSeconds, () =>
            {
                dracularImage.Require<Sprite>().ShowAtNativeSize(draculaWakeUpSprite);
                Verdicts.Tick(dracularImage, pause: 0, delay: TickDelay);
            });
        });
    }
}
