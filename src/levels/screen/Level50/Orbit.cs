namespace Level50;

/// <summary>Turns once while the scenery slides by one lap of the world.</summary>
sealed class Orbit(Node scenery, float lap) : Component
{
    protected override void OnLateUpdate() => Node.Angle = 360 * scenery.LocalPosition.X / lap;
}
