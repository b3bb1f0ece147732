/*
 * Runs a penalty shoot-out on chained tweens and delayed calls. Two loops start together: one
 * steps the red target over the aim spots, the other sweeps the keeper from side to side.
 * ShootBall freezes the target and sends the ball to it; either a touch stops the flight through
 * Ball and TryEndFlight, or the flight ends by itself, and RotateKeeper follows in both cases. A
 * goal or a save then leads to ReloadMove, but the last shot goes through the tug in Ball first.
 */
namespace Level35;

/// <summary>The shoot-out. Every goal makes the keeper faster, and he always holds the last shot.</summary>
sealed class GamePlay : Component
{
    const float AimPeriod = 0.6f, FlightTime = 0.6f, DiveTime = 0.1f, CelebrationTime = 0.8f;
    const float SweepGain = 0.6f, FastestSweep = 0.3f;
    const float PostGap = 5;

    public List<Node> posRedMoves = [];
    public List<Node> pointBlacks = [];
    public float timeMoveGoalKeeper = 1.5f;
    public required Node red, gon, goalKeeper, ball, keeperPos, yes, ballPos;
    public Node btnShoot = null!;
    /// <summary>
    /// Starts at -1 so that the first step of MoveRedBall lands on index 0.
    /// </summary>
    public int posPoint = -1;
    public bool isBallCanMove = true, isGoalKeeperCanMove = true, isCanClickBtn = true;

    Tween? flight;

    /// <summary>
    /// pointBlacks holds the markers still to be filled, so with three of them this turns true
    /// after two goals.
    /// </summary>
    public bool IsLastShot => pointBlacks.Count == 1;

    static TweenControl Motion => TweenControl.GetInstance();

    Ball Ball => ball.Require<Ball>();
    Vec2 Aim => posRedMoves[posPoint].LocalPosition;

    public void ShootBall()
    {
        if (!isCanClickBtn) return;
        btnShoot.Hide();
        isCanClickBtn = isBallCanMove = false;
        // The keeper dives after a goal too; only the action that follows the dive differs.
        flight = Motion.MoveLocal(ball, Aim, FlightTime, () => RotateKeeper(IsLastShot ? Ball.Rotated : Score));
    }

    /// <summary>Stops the ball where it is. False if the shot is over already, so that none is both saved and scored.</summary>
    public bool TryEndFlight()
    {
        if (flight is not { IsActive: true }) return false;
        flight.Kill();
        return true;
    }

    public void RotateKeeper(Action action)
    {
        KeeperStopMove();
        goalKeeper.Require<Sprite>().Enabled = false;
        keeperPos.Show();
        // The keeper turns by 90 when the aim is to his left and stays at 0 otherwise, level
        // included.
        Motion.LocalRotateFast(keeperPos, CheckBigger() ? 90 : 0, DiveTime, action);
    }

    /// <summary>Fills the next score marker.</summary>
    public void CreateTick()
    {
        // Keeps the ball from touching the keeper during the celebration. ReloadGamePlay switches
        // it on again.
        ball.Require<CircleCollider>().Enabled = false;
        var marker = pointBlacks[0];
        var tick = yes.Clone(marker);
        tick.LocalPosition = Vec2.Zero;
        tick.Show();
        marker.Require<Graphic>().Enabled = false;
        pointBlacks.RemoveAt(0);
    }

    public void ReloadMove()
    {
        isBallCanMove = isGoalKeeperCanMove = true;
        // Resumes the paused sweep, whose callbacks carry the loop on. Calling MoveGoalKeeper here
        // would start a second loop.
        Motion.PlayTweener(goalKeeper);
        ReloadGamePlay();
    }

    protected override void OnBegin()
    {
        MoveRedBall();
        MoveGoalKeeper();
    }

    void MoveRedBall()
    {
        if (isBallCanMove)
        {
            posPoint = (posPoint + 1) % posRedMoves.Count;
            red.LocalPosition = Aim;
        }
        // Rescheduled even while the target is frozen, since ReloadMove only sets the flag and
        // does not restart this loop.
        Motion.DelayCall(red, AimPeriod, MoveRedBall);
    }

    void MoveGoalKeeper()
    {
        if (!isGoalKeeperCanMove) return;
        // Half the free width, less a gap at the post: a goal 500 wide and a keeper 100 wide give
        // 250 - 50 - 5 = 195.
        var reach = gon.Size.X / 2 - goalKeeper.Size.X / 2 - PostGap;
        SweepTo(reach, () => SweepTo(-reach, MoveGoalKeeper));
    }

    void SweepTo(float x, Action then) => Motion.MoveRectX(goalKeeper, x, timeMoveGoalKeeper, then);

    bool CheckBigger() => goalKeeper.LocalPosition.X > Aim.X;

    void KeeperStopMove()
    {
        Motion.PauseTweener(goalKeeper);
        isGoalKeeperCanMove = false;
    }

    void Score()
    {
        CreateTick();
        After(CelebrationTime, () =>
        {
            // Sweeps take 1.5 seconds at first, 0.9 after one goal and 0.3 after two. A sweep
            // under way keeps its old time.
            timeMoveGoalKeeper = MathF.Max(FastestSweep, timeMoveGoalKeeper - SweepGain);
            ReloadMove();
        });
    }

    void ReloadGamePlay()
    {
        isCanClickBtn = true;
        keeperPos.Hide();
        Ball.ReloadPos();
        goalKeeper.Require<Sprite>().Enabled = true;
        ballPos.Hide();
        ball.Require<CircleCollider>().Enabled = true;
        btnShoot.Show();
    }
}
