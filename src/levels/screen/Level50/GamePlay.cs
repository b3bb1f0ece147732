/*
 * Walks the hero by sliding the background past her in short tweens, each queuing the next when it
 * ends, until StopMoveRight pauses them or the level is over. Jump gives her body an upward push,
 * and needs the footing that Person restores on landing. Both check the shared isWin flag first,
 * which Person sets on a loss as well as a win.
 */
namespace Level50;

/// <summary>A platformer whose hero only jumps: it is the background that does the walking.</summary>
sealed class GamePlay : ScreenLevel
{
    const float StepLength = 0.2f, StepTime = 0.1f;
    const float GoalDelay = 0.5f;

    /// <summary>Of the jump.</summary>
    public float speed = 2;

    public required BoxCollider final;
    public required Node background;
    public required Body bodyPerson;
    public required Person person;
    public required Node rectPerson;

    static bool IsOver => LevelCommon.levelCommon.isWin;

    /// <param name="moveRight">The way the background goes, so 1 walks left.</param>
    public void MoveLeftRight(int moveRight)
    {
        if (IsOver) return;
        person.isRight = moveRight < 0;
        rectPerson.Scale = (-moveRight, 1);
        var next = background.Position + (StepLength * moveRight, 0);
        TweenControl.GetInstance().Move(background, next, StepTime, () => MoveLeftRight(moveRight));
    }

    public void StopMoveRight()
    {
        TweenControl.GetInstance().PauseTweener(background);
        TweenControl.GetInstance().PauseTween(background);
    }

    public void Jump()
    {
        if (!person.IsGrounded || IsOver) return;
        person.ChangeIsGround();
        bodyPerson.Velocity = (0, speed);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        // Left true, it would block walking and jumping from the start.
        LevelCommon.levelCommon.isWin = false;
        TweenControl.GetInstance().DelayCall(Node, GoalDelay, () => final.Enabled = true);
    }
}
