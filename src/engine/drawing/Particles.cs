using System.Numerics;
using System.Runtime.InteropServices;

namespace Trickbox.Engine;

/// <summary>
/// Confetti, sparks and drops. They start anywhere in the node's rectangle, fly in its units and fade out. Each has a value
/// picked from every (Min, Max) range.
/// </summary>
public sealed class Particles : Graphic
{
    const int MaxCount = 1000;

    /// <summary>The last part of its life, during which a particle fades.</summary>
    const float FadingShare = 0.3f;

    static readonly Vec2 ScrapSize = new(18, 11);

    /// <summary>A stream of its own: how much confetti falls must not change what the game's dice say next.</summary>
    static readonly WorldLocal<Random> Chance = new(() => new Random(World.Current.Host.Seed));

    readonly List<Particle> particles = [];
    float owed;

    public Particles(params IEnumerable<Art> arts) => (Arts, Hit) = ([.. arts], HitMode.Never);

    /// <summary>With none, particles are scraps of paper.</summary>
    public IReadOnlyList<Art> Arts { get; set; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many start each time the emitter is shown.</summary>
    public int BurstOnEnable { get; set; }

    /// <summary>How many start each second.</summary>
    public float Rate { get; set; }

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public (float Min, float Max) Speed { get; set; } = (150, 400);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; set; } = (0.7f, 1.2f);

    public (float Min, float Max) Scale { get; set; } = (0.7f, 1);

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    public int Count => particles.Count;

    internal override Rect? Extent
    {
        get
        {
            Rect? extent = null;
            foreach (var particle in particles)
                extent = Rect.Around(particle.Position, Vec2.All(particle.Size.Length)).Union(extent);
            return extent;
        }
    }

    /// <summary>They all move together, so the youngest speaks for the rest.</summary>
    internal override int Look => particles is [.., var last] ? HashCode.Combine(Count, last.Age, last.Position) : 0;

    public void Burst(int count)
    {
        for (count = Math.Min(count, MaxCount - Count); count > 0; count--)
        {
            particles.Add(new Particle
            {
                Art = Arts.Count == 0 ? null : Arts[Chance.Value.Next(Arts.Count)],
                Color = Colors[Chance.Value.Next(Colors.Count)],
                Position = Node.Rect.PointAt((Pick((0, 1)), Pick((0, 1)))),
                Velocity = Vec2.FromAngle(Direction + Spread * Pick((-0.5f, 0.5f))) * Pick(Speed),
                Angle = Spin == default ? 0 : Pick((0, 360)),
                Spin = Pick(Spin),
                Scale = Pick(Scale),
                Life = Pick(Life),
            });
        }
    }

    public void Clear() => particles.Clear();

    internal override void Draw(Painter painter, Color tint)
    {
        if (particles.Count == 0) return;
        int depth = painter.Canvas.Save();
        EffectFrame.Around(Node)?.Apply(painter);
        foreach (var particle in particles)
        {
            var (x, y) = particle.Position;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            painter.Place(turn * Matrix3x2.CreateTranslation(x, y) * Node.Matrix);
            var area = Rect.Around(Vec2.Zero, particle.Size);
            float fade = Maths.Clamp01((1 - particle.Age / particle.Life) / FadingShare);
            painter.Draw(particle.Art, area.ToSkia(), (particle.Color * tint).Faded(fade));
        }
        painter.Canvas.RestoreToCount(depth);
    }

    protected override void OnEnable() => Burst(BurstOnEnable);

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        float delta = Time.Delta;
        owed += Rate * delta;
        Burst((int)owed);
        owed %= 1;

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Vec2.Down * Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.Value.NextSingle());

    struct Particle
    {
        public Art? Art;
        public Color Color;
        public Vec2 Position, Velocity;
        public float Angle, Spin, Scale, Age, Life;

        public readonly Vec2 Size => (Art?.Size ?? ScrapSize) * Scale;
    }
}
