namespace V3.Level18;

/// <summary>
/// A tortoise cannot climb the garden wall between him and the carrot patch, but the old wall has a long crack from top to bottom.
/// Traced in one stroke, it gives: the wall shudders, falls to dust, and the tortoise strolls through to lunch.
/// </summary>
[Template("LevelNewV3/Level18")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 WallAt = (0, -230), TortoiseAt = (-150, -445), LunchAt = (95, -260);

    /// <summary>The carrot patch behind the wall, whose leaves peek over it.</summary>
    static readonly Vec2[] Carrots = [(60, -20), (150, -10), (240, -25)];
    const float TortoiseScale = 0.75f;

    /// <summary>The crack's corners, from the top of the wall down, and the points halfway along it.</summary>
    public static readonly Vec2[] Crack = [(0, 146), (-30, 92), (20, 40), (-25, -12), (25, -64), (-15, -116), (10, -150)];

    /// <summary>A stroke may stray this far from the crack, in world units.</summary>
    const float Slack = 0.4f;

    /// <summary>How long the tortoise walks, the wall shudders and it falls.</summary>
    const float StrollTime = 3, ShudderTime = 1, FallTime = 1.2f;

    protected override void Build(Stage stage)
    {
        stage.Ask("The tortoise can't climb.\nGet him to the carrots!",
            tip: "The old wall is cracked. Trace the crack from top to bottom in one stroke.");
        stage.Backdrop("places/garden no-fence");
        foreach (var at in Carrots) stage.Image("food/carrot", at, 0.9f);

        var before = stage.Group("before");
        stage.In(before).Image("old-wall", WallAt);
        var tortoise = stage.In(before).Figure("tortoise", Cast.Turtle.Feeling(Face.Sad), TortoiseAt, TortoiseScale);
        stage.Decoy(tortoise.Node, tortoise, "I'm a tortoise,\nnot a climber!");

        var collapse = stage.Group("collapse").Hidden();
        stage.In(collapse).Image("old-wall", WallAt, name: "falling wall");
        stage.In(collapse).Image("dust", WallAt + (0, -140), name: "dust").Hidden();
        var watching = stage.In(collapse).Figure("watching tortoise", Cast.Turtle.Feeling(Face.Shocked), TortoiseAt, TortoiseScale);
        Clip[] falls = [Shudder(watching), Tumble(watching)];
        var fall = collapse.Add(new ControllAnimationSpine { skeletonAnimation = stage.In(collapse).Skeleton(falls[0], falls[1]) });
        fall.lstAnimationReferenceAssets = [.. falls];

        var strolling = stage.Figure("strolling tortoise", Cast.Turtle.Feeling(Face.Happy), TortoiseAt, TortoiseScale);
        strolling.Node.Hide();
        var stroll = strolling.Node.Add(new ControllAnimationSpine
        {
            skeletonAnimation = strolling.Skeleton,
            lstAnimationReferenceAssets = [Moves.Walk.Lasting(StrollTime).Saying(0.2f, strolling, "Lunch time!", seconds: 2)],
        });

        var trace = stage.Group("trace").InFront(4);
        var line = trace.Add(new Line { Width = 12 });
        var area = stage.Area("crack", WallAt, (240, 380));
        var paint = area.Add(new Paint
        {
            lineRenderer = line,
            lineColor = Palette.Yellow,
            radius = Slack,
            points = [.. Checkpoints().Select((at, index) => stage.Group($"crack point {index}", WallAt + at))],
        });
        stage.Script(new GamePlay
        {
            paint = paint,
            objTuong = before,
            animSpine1 = fall,
            animSpine2 = stroll,
            transPoint = stage.Group("lunch", LunchAt),
        });
    }

    /// <summary>The corners of the crack and the middles of its legs, so no stretch along it is far from a point.</summary>
    static IEnumerable<Vec2> Checkpoints() =>
        Crack.Zip(Crack.Skip(1), (from, to) => new[] { from, Vec2.Lerp(from, to, 0.5f) }).SelectMany(pair => pair).Append(Crack[^1]);

    static Clip Shudder(Figure watching) => new Clip("shudder").Lasting(ShudderTime)
        .Rotate("falling wall", 0, 0.2f, 4).Rotate("falling wall", 0.2f, 0.5f, -4).Rotate("falling wall", 0.5f, 0.8f, 3)
        .Rotate("falling wall", 0.8f, ShudderTime, 0).Act(watching.Node.Name, 0, Moves.Shock);

    static Clip Tumble(Figure watching) => new Clip("tumble").Lasting(FallTime)
        .Fade("falling wall", 0.2f, 0.7f, 0).Show("dust", 0.3f).Sounding(0.3f, Sfx.Thud)
        .Act(watching.Node.Name, 0.5f, Moves.Cheer);
}
