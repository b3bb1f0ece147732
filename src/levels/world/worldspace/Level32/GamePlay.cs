namespace OrlaMedia.Level32;

/// <summary>
/// A key lies in a tank of water held up by pins. Whichever side of the chalk line it lands on, that child keeps it; on the
/// brother's side, he lets himself into the playhouse.
/// </summary>
sealed class GamePlay : Component
{
    const float IdleWaterGoes = 0.3f;
    const float BoyWaits = 0.5f, BoyWalks = 0.5f, DoorWaits = 0.66f;
    const int DoorOpensInFront = 8;

    /// <summary>The door's clip that opens it.</summary>
    public const int DoorOpening = 1;

    public bool isWaterFall;

    public required Node transWater, objWaterIdle;
    public required Node objKey, objDoor;
    public required ControllAnimationSpine animDoor;
    public required Node transBoy, pointMoveBoy;
    public required Node objgirl1, objgirl2;

    protected override void OnBegin() => LevelCommon.levelCommon.isWin = false;

    /// <summary>A pin has come out: if it held the water, the water pours, turned the way that pin lets it go.</summary>
    public void ReleaseWater(MoveThanh pin)
    {
        if (!pin.isThanhCheck || isWaterFall) return;

        isWaterFall = true;
        (transWater.AngleX, transWater.AngleY, transWater.Angle) = (0, pin.rotation, 0);
        pin.objHideMask?.Hide();
        Timer.Schedule(this, IdleWaterGoes, objWaterIdle.Hide);
        Timer.Schedule(this, pin.timeDelay * 0.5f, transWater.Show);
    }

    /// <summary>No input is blocked here: the tick follows at once.</summary>
    public void WinGame() => Verdicts.Tick(pause: 0, delay: 0.25f);

    public void LoseGame() => Run(Lose());

    IEnumerable<Wait> Lose()
    {
        yield return Wait.Seconds(BoyWaits);
        objKey.Destroy();
        objgirl1.Hide();
        objgirl2.Show();
        objDoor.Hide();
        animDoor.Node.Show();

        yield return Wait.Seconds(DoorWaits);
        TweenControl.GetInstance().Move(transBoy, pointMoveBoy.Position, BoyWalks, OpenDoor);
    }

    void OpenDoor()
    {
        animDoor.Node.Order = DoorOpensInFront;
        animDoor.SetAnimation(DoorOpening, isLoop: false, timeScale: 1, timeDelay: animDoor.GetTimeAnimationClip(DoorOpening),
            action: () => Verdicts.Cross());
    }
}
