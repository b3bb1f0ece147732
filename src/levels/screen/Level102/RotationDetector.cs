namespace Level102;

/// <summary>
/// Turns the crate a quarter round, once, when the phone is first held on its side. It turns as a solid body, so what is inside
/// tumbles against its walls.
/// </summary>
sealed class RotationDetector : Component
{
    const float TurnTime = 0.8f;
    const float QuarterTurn = 90;

    static readonly WorldLocal<Action?> Rotated = new();

    public float threshold = 0.1f;
    public bool hasDetected, isBlocked;

    /// <summary>Raised when the phone is first found on its side.</summary>
    public static event Action? OnDevideRotate
    {
        add => Rotated.Value += value;
        remove => Rotated.Value -= value;
    }

    public void BlockState() => isBlocked = true;

    public void UnBlock() => isBlocked = false;

    protected override void OnUpdate()
    {
        if (isBlocked || hasDetected || threshold + MathF.Abs(Input.Acceleration.X) < 1) return;
        hasDetected = true;
        Rotated.Value?.Invoke();
        Run(Turn(Input.Acceleration.X > 0 ? -QuarterTurn : QuarterTurn));
    }

    IEnumerable<Wait> Turn(float angle)
    {
        var body = Node.Require<Body>();
        body.AngularVelocity = angle / TurnTime;
        yield return Wait.Seconds(TurnTime);
        body.AngularVelocity = 0;
        Node.Angle = angle;
    }
}
