using Trickbox.Levels;

namespace Trickbox.Desktop;

/// <summary>
/// Unseen scenes, played before play begins: one with each kind of drawing, as the graphics driver compiles a program for
/// each kind the first time it meets it, which takes several frames' time, and a remark; one in which bodies fall, for the
/// solver; and a sketch drawn in memory, for the renderer.
/// </summary>
static class Rehearsal
{
    static readonly Color Tint = new(1, 0.5f, 0.5f);

    /// <summary>In seconds: ten steps.</summary>
    const float FallTime = 1 / 6f;

    /// <summary>A remark takes a quarter of a second to pop up; this is twenty steps.</summary>
    const float RemarkTime = 1 / 3f;

    /// <summary>The scene's world becomes the current one, until another is stepped.</summary>
    public static World Stage()
    {
        var world = new World();
        var canvas = Canvas.Create("canvas", world.Root, Layers.Level);
        var clipped = canvas.AddChild("clipped", size: Vec2.All(100)).With(new RectClip { CornerRadius = 40 });
        foreach (var parent in new[] { canvas, clipped })
        {
            AddSamples(parent.AddChild("upright"));
            var turned = parent.AddChild("turned and fading");
            (turned.Angle, turned.Opacity) = (10, 0.5f);
            AddSamples(turned);
        }

        // A large picture that is opaque to its edges, at rest and whole, is copied pixel for pixel without blending: a kind of
        // its own, first met when an overlay finishes fading in over a level.
        var backdrop = Art.Get("places/night").Crop(Rect.Around(Vec2.Zero, Vec2.All(420)));
        foreach (var parent in new[] { canvas, clipped })
            parent.AddChild("backdrop", size: backdrop.Size).Add(new Sprite(backdrop));

        // Turned, such a picture has its hard edge smoothed as it is drawn: another kind, first met when a level tilts one.
        canvas.AddChild("tilted backdrop", size: backdrop.Size).With(new Sprite(backdrop)).Angle = 10;

        canvas.AddChild("lens").Add(new SpriteMask("ui/coin"));
        foreach (var masking in new[] { Masking.Inside, Masking.Outside })
            canvas.AddChild("masked").With(new Sprite("ui/coin")).Masking = masking;

        // Until the bubble has popped up in full, so that it is drawn too.
        LevelSet.RehearseRemark(canvas.AddChild("remark"));
        world.Run(RemarkTime);
        return world;
    }

    /// <summary>
    /// An unseen world of a panel and a word, drawn in memory, so that the first frame does not meet the renderer's code for
    /// the first time. It needs no art and no window, so it can be drawn on another core while the game is put together.
    /// </summary>
    public static void Sketch()
    {
        var world = new World();
        var canvas = Canvas.Create("canvas", world.Root, Layers.Level);
        canvas.AddChild("panel", size: (200, 100)).Add(new Panel { CornerRadius = 20 });
        canvas.AddChild("word", size: (200, 60)).Add(new Label("Trickbox"));
        world.Step();
        Screenshot.Take(90).Dispose();
    }

    /// <summary>
    /// An unseen world, stepped for a moment, in which a ball and a crate land on a floor inside a trigger. The first level
    /// with bodies would otherwise compile the solver, 30 ms of it, in its own frames.
    /// </summary>
    public static void Fall()
    {
        var world = new World();
        var canvas = Canvas.Create("canvas", world.Root, Layers.Level);
        canvas.AddChild("floor", (0, -100), (400, 40)).Add(new BoxCollider { IsTrigger = false });
        canvas.AddChild("zone", (0, -60), (400, 80)).Add(new BoxCollider());
        canvas.AddChild("ball", (-60, -60), Vec2.All(40))
            .With(new Body(), new CircleCollider { IsTrigger = false }, new Listener());
        canvas.AddChild("crate", (60, -60), Vec2.All(40))
            .With(new Body { Constraints = Constraints.FreezeRotation }, new BoxCollider { IsTrigger = false }, new Listener());
        world.Run(FallTime);
    }

    /// <summary>They lie on top of each other, so that they are not merged into one drawing of yet another kind.</summary>
    static void AddSamples(Node parent)
    {
        Graphic[] samples =
        [
            new Sprite("ui/coin"),
            new Panel(),
            new Sprite("ui/coin") { Color = Tint },

            // See-through and tinted, as the glaze over a right answer that turns red.
            new Sprite("ui/coin") { Color = Tint.WithAlpha(0.6f) },
            new Label("Trickbox") { OutlineWidth = 4 },
            new Sprite { Color = Tint },
            new Panel { CornerRadius = 60 },
            new Line((-60, -60), (60, 60)),
        ];
        foreach (var sample in samples) parent.AddChild("sample", size: Vec2.All(120)).Add(sample);
    }

    sealed class Listener : Component, ITriggerHandler, ICollisionHandler;
}
