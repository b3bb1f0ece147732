namespace OrlaMedia.Level16;

/// <summary>Every item is dropped on one hub. When all are on, it spins for a second and the closing scene plays.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 1.5f)
{
    const float SpinTime = 1;

    public required Node centerSpin;

    /// <summary>Both are off at first.</summary>
    public required CRotate CRotate;
    public required Animator myAnim;

    /// <summary>The closing scene's clip.</summary>
    public required Clip lengthTime;

    protected override void OnHeld(DragObject item) => item.Node.Angle = 0;

    protected override Node GoalOf(int index) => centerSpin;

    protected override void OnPlaced(int index)
    {
        if (!AllPlaced) return;
        Log.Info("drag done");
        Run(Spin());
    }

    IEnumerable<Wait> Spin()
    {
        yield return Wait.Seconds(1);
        (CRotate.Enabled, myAnim.Enabled) = (true, true);
        Timer.Schedule(this, SpinTime, () => CRotate.Enabled = false);
        yield return Wait.Seconds(lengthTime.Length);
        ClosingCall.WinAfterPause(this);
    }
}
