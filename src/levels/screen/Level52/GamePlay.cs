namespace Level52;

/// <summary>Steers the crane of a claw machine, a small step at a time, for as long as an arrow is held.</summary>
sealed class GamePlay : Component
{
    const float StepLength = 0.1f, StepTime = 0.1f;

    public required Node tractorHead;

    public void MoveLeftRight(int moveRight)
    {
        if (LevelCommon.levelCommon.isWin) return;
        var next = tractorHead.Position + (StepLength * moveRight, 0);
        TweenControl.GetInstance().Move(tractorHead, next, StepTime, () => MoveLeftRight(moveRight));
    }

    public void StopMoveLeftRight() => TweenControl.GetInstance().PauseTweener(tractorHead);

    protected override void OnBegin() => LevelCommon.levelCommon.isWin = false;
}
