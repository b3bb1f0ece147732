namespace Trickbox.Levels;

// What running and jumping levels are made of.
public sealed partial class Stage
{
    /// <summary>
    /// A figure on an upright, frictionless body, whose node sits at its feet. It moves its limbs by itself until the verdict.
    /// </summary>
    /// <param name="box">The solid part, standing on the feet; a little smaller than the picture feels fair.</param>
    /// <param name="gravity">Real gravity makes jumps float.</param>
    public Runner Runner(string name, Character who, Vec2 standsAt, float scale, Vec2 box, float gravity = 2.5f)
    {
        var node = Group(name, standsAt + (0, box.Y / 2), box).HingedAt((0.5f, 0)).With(
            new Body { GravityScale = gravity, Constraints = Constraints.FreezeRotation },
            new BoxCollider { IsTrigger = false, Friction = 0 });
        var runner = node.Add(new Runner(In(node).Figure("(figure)", who.Wearing("airborne"), Vec2.Zero, scale)));
        WhenWon(() => runner.Enabled = false);
        WhenLost(() => runner.Enabled = false);
        return runner;
    }

    /// <summary>An invisible solid block, tagged as ground.</summary>
    public Node Platform(string name, Vec2 at, Vec2 size) =>
        Group(name, at, size).Tagged("Box").With(new BoxCollider { IsTrigger = false });

    /// <summary>An invisible platform, placed by the middle of its top, that the runner can jump up through.</summary>
    public Node Ledge(string name, Vec2 top, float width, Runner runner)
    {
        const float thickness = 30;
        return Platform(name, top - (0, thickness / 2), (width, thickness)).With(new Ledge(runner));
    }

    /// <summary>The buttons "left", "right" and "jump" (A, D and W) along the bottom, on a node named "buttons".</summary>
    public Steering RunAndJumpButtons(Action left, Action right, Action stop, Action jump)
    {
        var steering = Group("buttons", (0, -378)).Add(new Steering(left, right, stop));
        var panel = In(steering.Node);
        panel.HeldButton(Key.A, (-240, 0), () => steering.Press(-1), () => steering.Release(-1));
        panel.HeldButton(Key.D, (-115, 0), () => steering.Press(1), () => steering.Release(1));
        panel.HeldButton(Key.W, (240, 0), jump);
        WhenWon(steering.Node.Hide);
        return steering;
    }
}
