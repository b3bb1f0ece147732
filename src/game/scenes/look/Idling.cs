namespace Trickbox.Game;

/// <summary>Keeps a decoration gently alive: it bobs, sways, pulses or spins about the pose it began in.</summary>
public sealed class Idling : Component
{
    Vec2 restPosition;
    Vec2 restScale;
    float restAngle;
    float age;

    /// <summary>The furthest it moves, either way.</summary>
    public Vec2 Bob { get; init; }

    /// <summary>Degrees either way.</summary>
    public float Sway { get; init; }

    /// <summary>The share of its size by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 2;

    /// <summary>The share of a period by which it runs ahead, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    /// <summary>Keeps moving while game time stands still.</summary>
    public bool UsesRealTime { get; init; }

    protected override void OnBegin() => (restPosition, restScale, restAngle) = (Node.AnchoredPosition, Node.Scale, Node.Angle);

    protected override void OnLateUpdate()
    {
        age += UsesRealTime ? Time.Step : Time.Delta;
        var wave = float.SinPi(2 * (age / Period + Phase));
        if (Bob != Vec2.Zero) Node.AnchoredPosition = restPosition + Bob * wave;
        if (Pulse != 0) Node.Scale = restScale * (1 + Pulse * wave);
        if (Sway != 0 || Spin != 0) Node.Angle = restAngle + Sway * wave + Spin * age;
    }
}
