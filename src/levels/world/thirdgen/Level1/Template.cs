namespace V3.Level1;

/// <summary>
/// A car stands frosted over in the snow, and its owner is outside with the keys. Scrape the windscreen: the dog has been at
/// the wheel all along.
/// </summary>
[Template("LevelNewV3/Level1")]
sealed class Template : WorldTemplate
{
    /// <summary>The car's feet on the snow; its parts are placed from there.</summary>
    static readonly Vec2 CarAt = (-40, -445);

    const float Windscreen = 250;

    protected override void Build(Stage stage)
    {
        stage.Ask("Who is driving\nthis car?",
            tip: "The windscreen is frozen over. Drag the ice scraper over it until you can see inside.");
        stage.Backdrop("places/snow no-trees");

        var owner = stage.Figure("owner", Cast.Man.Wearing("hat:beanie", "scarf").Top(Palette.Blue).Feeling(Face.Thinking),
            (255, -330), 0.75f);
        // The kettle waits on the gatepost behind the car, standing on its snow cap.
        stage.Image("gatepost", (-292, -265));
        var car = stage.Group("car", CarAt);
        var inside = stage.In(car);
        inside.Image("cabin", (0, 265));
        inside.Figure("driver", Cast.Dog.Feeling(Face.Happy), (-45, 150), 0.8f);
        inside.Image("steering-wheel", (-45, 205));
        var frost = inside.Image("frost", (0, Windscreen));
        var front = inside.Image("car-front", (0, 95));
        var beep = stage.Text("BEEP! BEEP!", (-175, 20), 38, Palette.RedShade, "beep").Node.Tilted(10).Hidden();

        stage.Decoy(owner.Node, owner, "Not me. I can't even\nget the door open!");
        stage.Decoy(front, owner, "It's frozen solid.\nI can't see a thing!");
        stage.Image("things/teapot", (-292, -86), 0.6f, name: "kettle").Carried()
            .Useless(() => stage.Say(owner, "Not boiling water!\nThe glass would crack.", Moves.ShakeHead));
        var scraper = stage.Image("scraper", (225, -410), 0.85f).Tilted(-12).Carried();

        var guide = stage.In(stage.Group("guide"));
        guide.Image("ui/hand", (235, -440), 0.8f);
        guide.Animator(new Clip("show how").Looped().Shift("hand", (0, (0, 0)), (0.6f, (0, 0)), (1.3f, (-360, 250)),
            (1.7f, (-180, 260)), (2.1f, (-360, 200)), (2.5f, (-180, 210)), (3.2f, (0, 0))));

        var scene = stage.Animator(new Clip("waiting").Lasting(1.2f).Show("guide", 1.2f), Reveal(owner));
        stage.Script(new GamePlay
        {
            scratch = stage.Rub(frost, scraper, brush: 50),
            dragObject = scraper,
            animator = scene,
            guideBlock = guide.Here,
        });
        stage.Root.When(() => beep.Active, () => stage.Burst(beep, "effects/music-note", 6));
    }

    /// <summary>The frost is gone, and the driver greets his owner the only way he can.</summary>
    static Clip Reveal(Figure owner) => new Clip(RubToClipLevel.RevealTrigger).Lasting(3)
        .Hide("frost", 0)
        .Act("driver", 0.2f, Moves.Cheer.Repeat(6))
        .Look("car-front", 0.3f, "on")
        .Stretch("car", (0.3f, (1, 1)), (0.42f, (1.04f, 0.94f)), (0.56f, (0.98f, 1.04f)), (0.7f, (1, 1)),
            (0.82f, (1.04f, 0.94f)), (0.96f, (0.98f, 1.04f)), (1.1f, (1, 1)))
        .Pop("beep", 0.3f)
        .Act("owner", 0.5f, Moves.Shock)
        .Saying(1, owner, "Rex! You haven't even\npassed your test!", seconds: 6);
}
