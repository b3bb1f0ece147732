namespace Level41;

/// <summary>Keeps the car on the tarmac, which ends well before the screen does.</summary>
sealed class Kerb(Rect tarmac) : Component
{
    protected override void OnLateUpdate() => Node.LocalPosition = tarmac.Clamp(Node.LocalPosition);
}
