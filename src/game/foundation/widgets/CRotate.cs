namespace Trickbox.Game;

/// <summary>Spins its node.</summary>
public sealed class CRotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed;

    protected override void OnUpdate() => Node.Angle += speed * Time.Delta;
}
