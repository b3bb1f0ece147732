namespace Trickbox.Engine;

/// <summary>
/// Lets the solver move its node. Its shape is the solid colliders on the node and below it; speeds and forces are in world
/// units. Scripts and tweens may still place, scale or re-parent the node: the body carries on from there.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body keeps its velocity whatever it meets, and feels neither gravity nor force.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>False leaves the node where it is and lets other bodies pass through it. Triggers still notice it.</summary>
    public bool Simulated { get; set; } = true;

    public Constraints Constraints { get; set; }
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The node's world position; setting it jumps there.</summary>
    public Vec2 Position { get => Node.Position; set => Node.Position = value; }

    /// <summary>It stood on something solid in the last step.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>It has come to rest, and the solver leaves it alone until something changes.</summary>
    public bool IsAsleep { get; internal set; }

    internal Vec2 Force { get; private set; }
    internal Vec2? Destination { get; private set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vec2 force) => Force += force;

    public void AddImpulse(Vec2 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Travels to a world point during the next step, pushing or stopping at what lies between.</summary>
    public void MovePosition(Vec2 target) => Destination = target;

    /// <summary>A tween of <see cref="MovePosition"/>, whose target is the body rather than its node.</summary>
    public Tween MoveTo(Vec2 target, float seconds) => Tweens.To(() => Position, MovePosition, target, seconds, this);

    protected override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnCloned()
    {
        ClearOrders();
        (IsGrounded, IsAsleep) = (false, false);
    }

    internal void ClearOrders() => (Force, Destination) = (Vec2.Zero, null);
}
