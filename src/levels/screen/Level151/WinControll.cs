namespace Level151;

/// <summary>The two halves of the odd card, dealt as a board of their own; turning both wins.</summary>
sealed class WinControll : Component
{
    const float DealTime = 0.6f, WinDelay = 0.5f;
    const int Halves = 2;

    public required Graphic block;
    public required Node rCard, lCard;
    public int countClick;

    public void ClickCard(Graphic img)
    {
        countClick++;
        img.Hit = HitMode.Never;
        img.Node.Children[0].Require<Sprite>().Enabled = true;
        if (countClick != Halves) return;
        Log.Info("Winner");
        Verdicts.Win(pause: 0, delay: WinDelay);
    }

    public void UnBlockUI() => block.Hit = HitMode.Never;

    protected override void OnBegin()
    {
        var tweens = TweenControl.GetInstance();
        tweens.Scale(rCard, Vec2.One, DealTime);
        tweens.Scale(lCard, Vec2.One, DealTime, UnBlockUI);
    }
}
