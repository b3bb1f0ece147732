namespace Trickbox.Levels;

/// <summary>The hero of a platformer. It makes the figure run, leap and rest as its body does; scripts do the moving.</summary>
public sealed class Runner(Figure figure) : Component
{
    /// <summary>In world units a second.</summary>
    const float Standstill = 0.3f;

    /// <summary>For a level in which the scenery moves instead of the hero. Unset, the body's own speed tells.</summary>
    public Func<bool>? IsWalking;

    Clip gait = Moves.Idle;

    public Figure Figure => figure;
    public Body Body => Node.Require<Body>();
    public Collider Collider => Node.Require<Collider>();

    protected override void OnUpdate()
    {
        var body = Body;
        var isLeaping = !body.IsGrounded && MathF.Abs(body.Velocity.Y) > Standstill;
        var isWalking = IsWalking?.Invoke() ?? MathF.Abs(body.Velocity.X) > Standstill;
        var wanted = isLeaping ? Moves.Fly : !body.IsGrounded ? gait : isWalking ? Moves.Run : Moves.Idle;
        if (ReferenceEquals(wanted, gait)) return;

        if (isLeaping && body.Velocity.Y > 0) Sound.instance.Play(Sfx.Boing);
        figure.Play(gait = wanted);
    }
}
