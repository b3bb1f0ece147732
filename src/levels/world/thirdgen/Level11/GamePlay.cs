namespace V3.Level11;

/// <summary>
/// A magnifier looks for something hidden; the first checker that comes within its reach finds it. The found thing flies to
/// its slot, and the people in the scene change over the next seconds.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>The size of the lens picture while the magnifier is held.</summary>
    public const float HeldLensScale = 0.72f;

    public const float BannerShrinksAfter = 0.5f, BannerShrinkTime = 0.6f, BannerScale = 0.6f;

    /// <summary>When the scene first moves on by itself, unless the find came first.</summary>
    public const float SecondStateAfter = 2;

    public const float FlightAfter = 0.5f, FlightTime = 0.5f, SettleTime = 0.5f;

    /// <summary>From the end of the flight to the first change of the people, and from that to the next two.</summary>
    public const float PeopleChangeAfter = 0.667f, BoyChangesAfter = 4, GirlChangesAfter = 5.7f;

    public const float TickDelay = 1;

    public required DragObject dragObject;
    public required List<CheckDistanceLimit> lstDistanceLimit;
    public required Node ItemSlots;
    public required Node transMove;
    public required Node objCanhTu, transMat, objState_1, objBoy_cheat_1, objBanner, objState_2, objState_3, objBoy_4, objGirl_4,
        objTayBoy_4, objTayBoy_4_2, objBoy_5, objGirl_5, objBoy_cheat_2, objTayBoy_5;

    public bool isStart = true;

    Node LensPicture => dragObject.Node.Children[0];

    Node LensView => dragObject.Node.Children[1];

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        dragObject.onBeginDrag = OnBeginDrag;
        dragObject.onDrag = OnDrag;
        dragObject.onEndDrag = OnEndDrag;
        Timer.Schedule(this, BannerShrinksAfter,
            () => MonoUtils.instance.ScaleByTime(objBanner, Vec2.All(BannerScale), BannerShrinkTime));
        Timer.Schedule(this, SecondStateAfter, () =>
        {
            if (!isStart) return;
            objState_1.Hide();
            objState_2.Show();
        });
    }

    /// <summary>True when any checker passes, asked in list order.</summary>
    public bool CheckDistanceTarget() => lstDistanceLimit.Any(checker => checker.CheckDistanceTarget());

    public void WinGame() => ShowTick(delay: TickDelay);

    void OnBeginDrag(DragObject magnifier)
    {
        LensPicture.Scale = Vec2.All(HeldLensScale);
        LensView.Show();
    }

    void OnEndDrag(DragObject magnifier)
    {
        if (LevelCommon.levelCommon.isWin) return;
        magnifier.ResetPosAndScale();
        LensPicture.Scale = Vec2.One;
        LensView.Hide();
    }

    void OnDrag(DragObject magnifier)
    {
        if (!isStart || !CheckDistanceTarget()) return;
        isStart = false;
        dragObject.Node.Destroy();
        GameManager.Instance.BlockUI();
        WinGame();

        objState_1.Hide();
        objState_2.Hide();
        objState_3.Show();
        objCanhTu.Hide();
        objBanner.Hide();
        Timer.Schedule(this, FlightAfter, () =>
        {
            transMove.Show();
            transMove.Require<Sprite>().Enabled = true;
            TweenControl.GetInstance().Move(transMove, ItemSlots.Position, FlightTime, Landed);
        });
    }

    void Landed()
    {
        transMove.Hide();
        transMat.Show();
        MonoUtils.instance.ScaleByTime(transMat, Vec2.One, SettleTime);
        Timer.Schedule(this, PeopleChangeAfter, () =>
        {
            objState_3.Hide();
            objBoy_cheat_1.Hide();
            foreach (var piece in new[] { objBoy_4, objGirl_4, objTayBoy_4, objTayBoy_4_2, objBoy_cheat_2 }) piece.Show();
            Timer.Schedule(this, BoyChangesAfter, () =>
            {
                objBoy_4.Hide();
                objTayBoy_4.Hide();
                objBoy_5.Show();
                objTayBoy_5.Show();
            });
            Timer.Schedule(this, GirlChangesAfter, () =>
            {
                objGirl_4.Hide();
                objGirl_5.Show();
            });
        });
    }
}
