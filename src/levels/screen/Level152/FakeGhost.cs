namespace Level152;

/// <summary>A sheet with a boy under it. Its reveal fades the sheet out and the boy in, and then wins.</summary>
sealed class FakeGhost : Component
{
    const float RevealTime = 0.75f;

    public required Puppet boyImg;
    public Sprite curGhostImg = null!;

    public void Win()
    {
        var tweens = TweenControl.GetInstance();
        tweens.FadeAnfa(curGhostImg, 0, RevealTime);
        tweens.FadeAnfa(boyImg, 1, RevealTime, () => Node.Require<LevelEndedDisplay>().Win(Node));
    }

    protected override void OnCreate() => curGhostImg = Node.Require<Sprite>();

    protected override void OnBegin() => boyImg.Color = boyImg.Color.WithAlpha(0);
}
