namespace V3.Level20;

/// <summary>
/// After the opening, a marker swings along a bar and the flying figure bobs up and down. The first tap anywhere decides: in
/// the red zone it wins; anywhere else the figure shoots astray, a failure picture grows and the level starts again.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>The opening, in seconds, before the taps count.</summary>
    public const float OpeningTime = 7.167f;

    /// <summary>A leg of either swing; the first one, from the middle to an end, takes half of it.</summary>
    public const float LegTime = 1.5f, FirstLegTime = 0.75f;

    /// <summary>From the shooting pose to the arrow's flight, the flight itself, and the failure picture's growth.</summary>
    public const float AimTime = 2.1f, ArrowFlight = 1, FailGrowth = 1, ReloadPause = 1;

    const float HideCpAfter = 4;
    const float ArrowFlightFactor = -5;

    public required Node objNoCp, objCp, objLoopGirl, objLoopAngel, objEndWin, objSlide;
    public required Node transSlideGreen;
    public required Node transPointTop, transPointBottom;
    public required Node transPointSlideRedLeft, transPointSlideRedRight;
    public required Node transPointSlideLeft, transPointSlideRight;
    public required Node transArrow, transCupidEnd, transFail;

    public Vec2 distanceCupid = (-0.087f, 0.251f);
    public Vec2 distanceMoveArrow = (0.9f, 0.32f);

    /// <summary>The tap has been taken, a hit or a miss; the swings stop at the end of their legs and later taps do nothing.</summary>
    public bool isWin;

    public bool isStartPlay;

    protected override void OnBegin()
    {
        Timer.Schedule(this, HideCpAfter, () => objCp.Hide());
        Timer.Schedule(this, OpeningTime, StartPlay);
        MainController.Instance?.AddActionFullScreen(ClickButton);
    }

    void StartPlay()
    {
        objNoCp.Hide();
        objLoopAngel.Show();
        objLoopGirl.Show();
        objSlide.Show();
        isStartPlay = true;
        MoveSlide(1, true);
        MoveAngel(1, true);
    }

    public void MoveSlide(int direction, bool isFirstStart) =>
        Swing(transSlideGreen, direction > 0 ? transPointSlideRight : transPointSlideLeft, isFirstStart,
            () => MoveSlide(-direction, false));

    public void MoveAngel(int direction, bool isFirstStart) =>
        Swing(objLoopAngel, direction > 0 ? transPointBottom : transPointTop, isFirstStart,
            () => MoveAngel(-direction, false));

    /// <summary>
    /// One leg, then the next. A move calls back even when its node is gone, so a swing whose script or node has been
    /// destroyed (by a reload or a skip) stops here rather than reaching into the old copy or turning at once for ever.
    /// </summary>
    void Swing(Node mover, Node end, bool isFirstStart, Action nextLeg)
    {
        if (isWin || !IsAlive || !mover.Exists()) return;
        MonoUtils.instance.MoveByTime(mover, end.Position, isFirstStart ? FirstLegTime : LegTime, () =>
        {
            if (!isWin) nextLeg();
        });
    }

    /// <summary>Inside the red zone, its edges included.</summary>
    public bool IsWin()
    {
        var x = transSlideGreen.Position.X;
        return x >= transPointSlideRedLeft.Position.X && x <= transPointSlideRedRight.Position.X;
    }

    public void ClickButton()
    {
        if (isWin || !isStartPlay) return;
        isWin = true;
        objSlide.Hide();
        if (IsWin())
        {
            GameManager.Instance.BlockUI();
            WinGame();
            objLoopAngel.Hide();
            objLoopGirl.Hide();
            objEndWin.Show();
            return;
        }
        transCupidEnd.Position = objLoopAngel.Position + distanceCupid;
        transCupidEnd.Show();
        objLoopAngel.Hide();
        Timer.Schedule(this, AimTime, Shoot);
    }

    void Shoot()
    {
        transArrow.Show();
        MonoUtils.instance.MoveByTime(transArrow, transArrow.Position + ArrowFlightFactor * distanceMoveArrow, ArrowFlight,
            () => ShowInCorrectImage(transFail));
    }

    /// <summary>The loss is told when the arrow lands; the picture stays until the fresh copy.</summary>
    public void ShowInCorrectImage(Node picture)
    {
        if (!IsAlive) return;
        ReportLoss();
        picture.Show();
        MonoUtils.instance.ValueToByTime(value => picture.Scale = Vec2.All(value), 0, 1, FailGrowth,
            () =>
            {
                if (IsAlive) Timer.Schedule(this, ReloadPause, Reload);
            });
    }

    public void WinGame() => ShowTick();
}
