namespace V3.Level17;

/// <summary>
/// A magnifier looks for one hidden thing; the moment it comes within reach, the magnifier goes and the people change over
/// the next few seconds.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public const float HeldLensScale = 0.72f, TickDelay = 1;
    public const float FourthAfter = 1.9f, SwapAfterFourth = 1, FourthGoesAfter = 1.667f;

    public required DragObject dragObject;
    public required CheckDistanceLimit lstDistanceLimit;
    public required Node objGirl1, objGirl2, objGirl3, objGirl4, objGirl5, boy1, boy2, objPicture;

    bool isFound;

    Node LensPicture => dragObject.Node.Children[0];

    Node LensView => dragObject.Node.Children[1];

    protected override void OnBegin()
    {
        dragObject.onBeginDrag = OnBeginDrag;
        dragObject.onDrag = OnDrag;
        dragObject.onEndDrag = OnEndDrag;
    }

    public void WinGame() => ShowTick(delay: TickDelay);

    void OnBeginDrag(DragObject magnifier)
    {
        LensPicture.Scale = Vec2.All(HeldLensScale);
        LensView.Show();
    }

    void OnEndDrag(DragObject magnifier)
    {
        magnifier.ResetPosAndScale();
        LensPicture.Scale = Vec2.One;
        LensView.Hide();
    }

    void OnDrag(DragObject magnifier)
    {
        // The magnifier's destruction waits for the end of the step, so a second step in the same one finds nothing new.
        if (isFound || !lstDistanceLimit.CheckDistanceTarget()) return;
        isFound = true;
        dragObject.Node.Destroy();
        GameManager.Instance.BlockUI();
        WinGame();

        objGirl1.Hide();
        objGirl2.Hide();
        objGirl3.Show();
        objPicture.Hide();
        Timer.Schedule(this, FourthAfter, () =>
        {
            objGirl4.Show();
            Timer.Schedule(this, SwapAfterFourth, () =>
            {
                boy1.Hide();
                boy2.Show();
                objGirl3.Hide();
                objGirl5.Show();
            });
            Timer.Schedule(this, FourthGoesAfter, objGirl4.Hide);
        });
    }
}
