namespace Level56;

/// <summary>
/// The runner, who stays in the middle of the screen while the background walks under it. Floors and crates, tagged "Box",
/// hold it up; anything else solid ends the attempt. Pick-ups fill the empty circles one by one.
/// </summary>
sealed class Person : Component, ICollisionHandler, ITriggerHandler
{
    const float StepLength = 0.3f, StepTime = 0.1f;

    public float speed;
    public required List<Node> listCircles;
    public required Node rectBackground;
    public required Node limitInPerson, limitLeft, limitRight;
    public required Node figure;
    Body _body = null!;
    bool _isGrounded = true;
    bool _isCanMove = true;
    bool _isCanCheckLose = true;

    static LevelCommon Common => LevelCommon.levelCommon;

    public void SetMove(bool canMove) => _isCanMove = canMove;

    /// <param name="vector">1 moves the background right, so the runner walks left.</param>
    public void MoveLeftRight(int vector)
    {
        if (Common.isWin) return;
        figure.Scale = vector == 1 ? (-1, 1) : (1, 1);
        if (!_isCanMove || IsAtLimit(vector)) return;
        var next = rectBackground.Position + (vector * StepLength, 0);
        TweenControl.GetInstance().Move(rectBackground, next, StepTime, () => MoveLeftRight(vector));
    }

    public void StopMove() => TweenControl.GetInstance().PauseTweener(rectBackground);

    public void Jump()
    {
        if (_isGrounded) _body.Velocity = (0, speed);
        _isGrounded = false;
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.Tag == "Box")
        {
            _isGrounded = true;
            return;
        }
        if (!_isCanCheckLose) return;
        (_isCanCheckLose, _isCanMove) = (false, false);
        Log.Info("Lose");
        Common.isWin = true;
        Verdicts.Cross();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (listCircles.Count == 0) return;
        var pickup = other.Node;
        var circle = listCircles[0];
        pickup.SetParent(circle);
        pickup.AnchoredPosition = Vec2.Zero;
        circle.Require<Sprite>().Enabled = false;
        listCircles.RemoveAt(0);
        other.Remove();
        if (listCircles.Count > 0) return;
        GameManager.Instance.BlockUI();
        Log.Info("Winer");
        Common.isWin = true;
        Verdicts.Tick(pause: 0);
    }

    protected override void OnBegin()
    {
        Common.isWin = false;
        _body = Node.Require<Body>();
    }

    bool IsAtLimit(int vector) =>
        (vector == 1 && limitInPerson.Position.X < limitLeft.Position.X)
        || (vector == -1 && limitInPerson.Position.X > limitRight.Position.X);
}
