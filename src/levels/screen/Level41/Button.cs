namespace Level41;

/// <summary>A held control that turns or drives the car, a short step at a time.</summary>
sealed class Button : Component
{
    const float StepTime = 0.1f;

    /// <summary>Degrees a step.</summary>
    public float speed;

    public required Node rectCar;
    public required GamePlay game41;

    /// <summary>The other turn button.</summary>
    public Node? opposite;

    Vec2 bound;
    bool isCanRotate, isCanMove;

    // A press that comes before the last step has ended takes over from it, or two chains of steps would run.
    Tween? step;

    public void ClickBtnRotate(int vector)
    {
        opposite?.Touchable = false;
        isCanRotate = true;
        step?.Kill();
        RotateCar(vector);
    }

    public void StopRotate()
    {
        isCanRotate = false;
        opposite?.Touchable = true;
    }

    public void MoveCar(Node pointGoing)
    {
        isCanMove = true;
        step?.Kill();
        MoveUp(pointGoing);
    }

    public void StopMove() => isCanMove = false;

    protected override void OnBegin() => bound = Camera.Main.ScreenToWorld(Camera.Main.ScreenSize);

    void RotateCar(int vector)
    {
        if (!isCanRotate) return;
        var angle = rectCar.WorldAngle + speed * vector;
        step = TweenControl.GetInstance().LocalRotateFast(rectCar, angle, StepTime, () => RotateCar(vector));
    }

    void MoveUp(Node pointGoing)
    {
        if (!CheckLimit(pointGoing) || game41.isBackgroundMoving || !isCanMove) return;
        step = TweenControl.GetInstance().Move(rectCar, pointGoing.Position, StepTime, () => MoveUp(pointGoing));
    }

    bool CheckLimit(Node pointGoing)
    {
        var (x, y) = pointGoing.Position;
        return (game41.isMovedRight ? x <= bound.X : x >= -bound.X) && MathF.Abs(y) < bound.Y;
    }
}
