namespace Trickbox.Engine;

/// <summary>Walks and jumps a figure with a dynamic body and a solid collider. Call <see cref="Move"/> every step.</summary>
public sealed class CharacterMover : Component
{
    /// <summary>Pushes for one step: 400 lifts a body of mass 1 by about 2.2 world units.</summary>
    public float JumpForce { get; set; } = 400;

    /// <summary>World units a second for a move amount of 1.</summary>
    public float SpeedPerAmount { get; set; } = 10;

    /// <summary>The share of the speed that is left while crouching.</summary>
    public float CrouchSpeed { get; set; } = 0.36f;

    /// <summary>Roughly the seconds it takes to reach a new speed.</summary>
    public float Smoothing { get; set; } = 0.05f;

    /// <summary>Which way the figure looks. Turning round mirrors the node.</summary>
    public bool FacesRight { get; set; } = true;

    public Action? Landed { get; set; }
    public bool IsGrounded { get; private set; }

    Body Body => Node.Require<Body>();

    /// <summary>Steers on the ground and in the air. A jump asked for in the air is dropped.</summary>
    public void Move(float amount, bool crouch, bool jump)
    {
        if (Time.Delta == 0) return;

        var body = Body;
        var wanted = amount * SpeedPerAmount * (crouch ? CrouchSpeed : 1);
        var speed = float.Lerp(wanted, body.Velocity.X, MathF.Exp(-Time.Delta / Smoothing));
        body.Velocity = body.Velocity with { X = speed };
        if (jump && body.IsGrounded) body.AddForce(Vec2.Up * JumpForce);

        if (amount == 0 || amount > 0 == FacesRight) return;
        FacesRight = !FacesRight;
        Node.Scale *= new Vec2(-1, 1);
    }

    protected override void OnBegin()
    {
        // The mover does its own braking; friction would only let the figure cling to walls.
        Body.Constraints |= Constraints.FreezeRotation;
        foreach (var collider in Node.GetAllInChildren<Collider>(includeInactive: true)) collider.Friction = 0;
    }

    protected override void OnUpdate()
    {
        var wasGrounded = IsGrounded;
        IsGrounded = Body.IsGrounded;
        if (IsGrounded && !wasGrounded) Landed?.Invoke();
    }
}
