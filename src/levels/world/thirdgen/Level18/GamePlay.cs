namespace V3.Level18;

/// <summary>
/// A path to trace in one stroke. A stroke that strays or misses a point is wiped and changes nothing; the done one wins and
/// sets off two scenes, the second of which travels to a point.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>The second scene sets off a third of the way into its clip and arrives at about seven eighths of it.</summary>
    const float SetOffShare = 1f / 3, TravelShortening = 1.4f;

    public required Paint paint;

    /// <summary>Hidden at the win.</summary>
    public required Node objTuong;

    /// <summary>Both hidden until the win; their clips go by state number.</summary>
    public required ControllAnimationSpine animSpine1, animSpine2;

    /// <summary>Where the second scene travels.</summary>
    public required Node transPoint;

    protected override void OnBegin() => paint.onPaintDone = OnPaintDone;

    void OnPaintDone(bool done)
    {
        if (!done) return;
        GameManager.Instance.BlockUI();
        WinGame();
        objTuong.Hide();
        animSpine1.Node.Show();
        Timer.Schedule(this, animSpine1.GetTimeAnimationClip(0), SecondScene);
    }

    void SecondScene()
    {
        animSpine1.SetAnimation(1, timeDelay: animSpine1.GetTimeAnimationClip(1), action: () => animSpine1.Node.Hide());
        animSpine2.Node.Show();
        var length = animSpine2.GetTimeAnimationClip(0);
        Timer.Schedule(this, length * SetOffShare, () =>
            MonoUtils.instance.MoveByTime(animSpine2.Node, transPoint.Position, length - TravelShortening * length * SetOffShare));
        animSpine2.SetAnimation(0);
    }

    public void WinGame() => ShowTick();
}
