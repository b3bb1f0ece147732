namespace Level33;

/// <summary>Turns with the ball, without growing with it as a child would.</summary>
sealed class AimArrow(Node ball) : Component
{
    protected override void OnLateUpdate() => Node.Angle = ball.Angle;
}
