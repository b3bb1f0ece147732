/*
 * Builds the worlds that the benchmark times. All pairs each name with a factory, so a world is
 * made only when its turn comes, and with a flag that holds the scene to the allocation budget.
 * Stage sets up what the scenes share and calls the given fill after the backdrop and before the
 * panels, so the scene's own nodes lie between them. Wanderer supplies the movement in the scenes
 * that aren't resting.
 */
namespace Trickbox.Playtest;

/// <summary>Made-up scenes, each over a backdrop and under about as many panels and labels as the HUD has.</summary>
static class StressScenes
{
    const int SpriteCount = 100;
    const int StampCount = 400;

    static readonly Rect Field = Rect.Around((0, -30), (680, 840));

    public static IEnumerable<(string Name, Func<World> Make, bool IsResting)> All =>
    [
        ("resting", () => Stage(AddPeople), true),
        ($"{SpriteCount} moving sprites", () => Stage(AddMovingSprites), false),
        ($"{StampCount} rub stamps", () => Stage(AddRubbing), false),
    ];

    static World Stage(Action<Node> fill)
    {
        var world = new World();
        world.Camera.Background = Color.Hex(0xfff6e5);
        var canvas = Canvas.Create("canvas", world.Root, Layers.Level);
        canvas.AddChild("backdrop", Field.Center).Add(new Sprite("places/garden"));
        fill(canvas);

        canvas.AddChild("question", (0, 460), (500, 110)).Add(new Label("Get the apples down from the tree") { FontSize = 40 });
        for (int button = 0; button < 14; button++)
        {
            // Makes two rows of seven: x runs from -300 to 300, with buttons 0 to 6 at y 580 and 7
            // to 13 at y -520.
            Vec2 at = (button % 7 * 100 - 300, button < 7 ? 580 : -520);
            canvas.AddChild("button", at, (84, 84)).With(new Panel(), new Label($"{button}"));
        }
        return world;
    }

    static void AddPeople(Node canvas)
    {
        foreach (float x in new[] { -220, 0, 220 }) canvas.AddChild("person", (x, -150)).Add(new Puppet("people/person"));
    }

    static void AddMovingSprites(Node canvas)
    {
        string[] arts = ["food/apple", "effects/star", "effects/heart", "ui/coin"];
        for (int index = 0; index < SpriteCount; index++)
        {
            // The phase puts each sprite a second ahead of the one before on the same path, which
            // spreads them out.
            canvas.AddChild("sprite").With(new Sprite(arts[index % arts.Length]), new Wanderer(phase: index));
        }
    }

    /// <summary>Every stamp is down, and one more keeps moving, which costs more than adding one does.</summary>
    static void AddRubbing(Node canvas)
    {
        const int Columns = 20;
        canvas.AddChild("fog", Field.Center).With(new Sprite("places/snow")).Masking = Masking.Outside;
        for (int index = 0; index < StampCount; index++)
        {
            // Integer division gives the row, and dividing by 19 turns both into fractions from 0
            // to 1: stamp 399 is (19, 19) / 19 = (1, 1). The grid fills the area only while
            // StampCount is Columns squared.
            var at = Field.Grown(-40).PointAt(new Vec2(index % Columns, index / Columns) / (Columns - 1));
            canvas.AddChild("stamp", at, (80, 80)).Add(new SpriteMask("effects/mask-stamp"));
        }
        canvas.AddChild("lens", size: (120, 120)).With(new SpriteMask("effects/mask-stamp"), new Wanderer(phase: 0));
    }

    /// <summary>Drifts about the field, turning and swelling.</summary>
    sealed class Wanderer(float phase) : Component
    {
        protected override void OnUpdate()
        {
            float time = Time.Now + phase;
            // Worked out from the time alone rather than added up, so the length of a step doesn't
            // alter the path.
            Node.LocalPosition = Field.Center + Field.Grown(-60).Size / 2 * (MathF.Sin(time * 1.3f), MathF.Cos(time * 0.7f));
            Node.Angle = time * 90;
            // Swings between 0.7 and 1.1.
            Node.Scale = Vec2.All(0.9f + 0.2f * MathF.Sin(time * 3));
        }
    }
}
