namespace Level88;

/// <summary>The delivery van: one tap sends it to the finish, 4.5 s away, and starts a second count on the watch.</summary>
sealed class Car : Component
{
    const float DriveTime = 4.5f;

    public required Node finishTransformPosition;
    public required Stopwatch stopwatch;
    public required GamePlay gamePlay;
    public bool canMove = true;

    /// <summary>It is on its way; more taps neither start it again nor add a count.</summary>
    public bool isStarted;

    public void StartMoving()
    {
        if (!canMove || isStarted) return;
        isStarted = true;
        stopwatch.StartCountingDownTime();
        TweenControl.GetInstance().Move(Node, finishTransformPosition.Position, DriveTime, () =>
        {
            stopwatch.FinishCountingDownTime();
            gamePlay.Win(Node);
        });
    }

    public void StopMoving()
    {
        canMove = false;
        TweenControl.GetInstance().KillAllTweenTrans(Node);
    }
}
