/*
 * Builds a level in which the right tap is the one thing outside that does not scroll. The sun
 * hangs directly in the clipped window group, while the hills and the meadow are pairs of strips
 * that a ScrollingBg moves, and the tappable house, tree and animals ride along as children of the
 * meadow strips. Build makes the GamePlay judge first, since the later click handlers report to
 * it: the passing things through Lose, the sun through Win. Scroll and Strips are called once per
 * layer.
 */
namespace Level134;

/// <summary>
/// From a train window everything near the track runs past, and the sun, being so far away, keeps up with the train all day.
/// </summary>
[Template("LevelData/Level134")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 WindowAt = (0, 112);
    static readonly Vec2 WindowSize = (540, 360);
    /// <summary>
    /// Five more than the window's 540, so a single copy spans the window and two in a row cover it
    /// while one slides out.
    /// </summary>
    const float TileWidth = 545;
    const float Bob = 9;

    protected override void Build(Stage stage)
    {
        stage.Ask("Something has followed our\ntrain all day. Tap it!",
            tip: "What is near the track runs past. Something very far away seems to come along: tap the sun.");
        var judge = stage.Script(new GamePlay());
        judge.Node.Add(new LevelEndedDisplay());
        stage.Backdrop("carriage");

        var viewport = stage.Group("window", WindowAt, WindowSize).With(new RectClip());
        var outside = stage.In(viewport);
        var sun = outside.Image("things/sun", (-165, 105), 0.9f, "sun");
        var far = Strips(outside, "hills", 180, -90);
        var near = Strips(outside, "meadow", 90, -135);
        // The hills far off go by slowly, the fence and its animals fast, and both bob with the carriage.
        Scroll(viewport, far, speed: -28, bob: 2);
        Scroll(viewport, near, speed: -120, bob: 4);
        stage.Image("window", WindowAt);

        var girl = stage.Figure("girl", Cast.Girl.Top(Palette.Orange), (215, -440), 0.8f).Mirror();
        var grandma = stage.Figure("grandma", Cast.Grandmother, (-215, -440), 0.8f);
        var passing = new List<Node>
        {
            stage.In(near[0]).Image("house", (-150, 95), 0.8f, "house"),
            stage.In(near[0]).Image("animals/cow", (120, 80), 0.4f, "cow"),
            stage.In(near[1]).Image("things/tree", (-60, 140), 0.42f, "tree"),
            stage.In(near[1]).Image("animals/sheep", (170, 80), 0.4f, "sheep"),
        };
        var bird = stage.In(near[1]).Image("animals/bird", (40, 200), 0.3f, "bird");
        // The bird starts at 200 - 14 = 186 and goes back and forth between 186 and 200, on top of
        // the strip's own scrolling and bobbing; 14 at speed 30 takes about 0.47 seconds each way.
        bird.Add(new VerticalOscillation { speed = 30, amplitude = 14 });
        passing.Add(bird);
        // One queue serves all five things, so the line depends on how many taps came before, not
        // on what was tapped; from the fourth on the fallback is said.
        var lines = new Queue<string>(["It was gone in a blink!", "Bye-bye! We left it behind.", "That one's miles back now."]);
        foreach (var thing in passing)
            thing.OnClick(() =>
            {
                judge.Lose(thing);
                stage.Say(girl, lines.TryDequeue(out var line) ? line : "Gone past, like all the rest.", Moves.ShakeHead);
            });
        stage.Decoy(grandma.Node, remark: "Near things rush by. Far things take their time.");
        stage.Decoy(girl.Node, remark: "I saw it at breakfast, and it's STILL there!");

        sun.OnClick(() => judge.Win(sun));
        stage.WhenWon(() =>
        {
            sun.PunchScale(Vec2.All(0.2f), 0.5f);
            stage.Say(girl.Feel(Face.Happy).Play(Moves.Wave), "Hello, sun! Are you coming to Grandpa's too?", seconds: 4);
            grandma.Play(Moves.Laugh);
        });
    }

    static void Scroll(Node viewport, Node[] strips, float speed, float bob) => viewport.Add(new ScrollingBg
    {
        viewport = viewport,
        bgs = strips,
        tileWidth = TileWidth,
        scrollingSpeed = speed,
        maxOscillationHeight = bob,
        verticalOscillationSpeed = Bob,
    });

    /// <summary>Two copies of a strip side by side, for the scroller to lay out and wrap.</summary>
    static Node[] Strips(Stage outside, string drawing, float height, float y) =>
    [
        .. Enumerable.Range(0, 2).Select(k =>
        {
            var strip = outside.Group($"{drawing} {k}", (0, y), (TileWidth, height));
            outside.In(strip).Image(drawing);
            return strip;
        }),
    ];
}
