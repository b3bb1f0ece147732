namespace OrlaMedia.Level52_new;

/// <summary>A marker swings along a bar; a tap anywhere while it is inside the red zone wins. Taps outside cost nothing.</summary>
sealed class GamePlay : Component
{
    /// <summary>The seconds of one leg of the swing, from one turning point to the other.</summary>
    public const float LegTime = 1.867f;

    const float GirlFastScale = 2, WinAfter = 2;

    public required Node objSlide;
    public required Node transSlideGreen;
    public required Node transPointSlideRedLeft, transPointSlideRedRight;
    public required Node transPointSlideLeft, transPointSlideRight;
    public required ControllAnimationSpine animBoy, animGirl;

    public bool isWin { get; private set; }

    protected override void OnBegin()
    {
        MoveSlide(1);
        MainController.Instance?.AddActionFullScreen(ClickButton);
    }

    /// <summary>
    /// One leg, and the next when it arrives. The move calls back even when the marker has gone, so the swing stops there, and
    /// with this script, rather than turning at once for ever.
    /// </summary>
    public void MoveSlide(int direction)
    {
        if (isWin || !IsAlive || !transSlideGreen.Exists()) return;
        var end = direction > 0 ? transPointSlideRight : transPointSlideLeft;
        MonoUtils.instance.MoveByTime(transSlideGreen, end.Position, LegTime, () =>
        {
            if (!isWin) MoveSlide(-direction);
        });
    }

    public bool IsWin()
    {
        var x = transSlideGreen.Position.X;
        return x >= transPointSlideRedLeft.Position.X && x <= transPointSlideRedRight.Position.X;
    }

    public void ClickButton()
    {
        if (isWin || !IsWin()) return;
        isWin = true;
        objSlide.Hide();
        GameManager.Instance.BlockUI();

        animBoy.SetAnimation(1, timeDelay: animBoy.GetTimeAnimationClip(1), action: () => animBoy.SetAnimation(2, isLoop: true));
        animGirl.SetAnimation(1, timeScale: GirlFastScale, timeDelay: animGirl.GetTimeAnimationClip(1) / 2, action: () =>
            animGirl.SetAnimation(2, timeDelay: animGirl.GetTimeAnimationClip(2), action: () => animGirl.SetAnimation(3, isLoop: true)));
        Timer.Schedule(this, WinAfter, WinGame);
    }

    static void WinGame() => Verdicts.Tick();
}
