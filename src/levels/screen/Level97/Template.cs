namespace Level97;

/// <summary>
/// Two snaps of the same afternoon in the meadow. Six differences are in the pictures; the seventh is the thumb that
/// whoever took the lower one left over its corner.
/// </summary>
[Template("LevelData/Level97")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Sun, cloud, apple, ball, party hat and bird are six. The seventh: whose thumb is over the corner of the lower photo?";
    const float RingScale = 0.95f, BadgeText = 30;
    static readonly Vec2 UpperAt = (0, 200), LowerAt = (0, -180);

    /// <summary>Each difference: its name, where it is on a photo, and the size of its ring.</summary>
    static readonly (string Name, Vec2 At, float Scale)[] Differences =
    [
        ("sun", (-220, 90), 1), ("cloud", (10, 105), 1.1f), ("apple", (222, 58), 0.7f), ("ball", (-55, -95), 0.9f),
        ("hat", (-150, -20), 0.9f), ("bird", (62, -32), 0.9f), ("thumb", (-255, -110), 1.1f),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Find the 7 differences", tip: Tip);
        stage.Backdrop("places/paper no-doodles");
        var panel = stage.Group("photos", (0, 10), (620, 0));
        var upper = stage.In(panel).Image("photo", UpperAt - (0, 10), name: "upper photo");
        var lower = stage.In(panel).Image("photo", LowerAt - (0, 10), name: "lower photo");
        Scene(stage.In(upper), isLower: false);
        var thumb = Scene(stage.In(lower), isLower: true);

        var up = stage.In(upper).Group("rings");
        var down = stage.In(lower).Group("rings");
        var circles = new List<Node>();
        foreach (var (name, at, scale) in Differences)
        {
            var twin = Ring(stage.In(down), $"{name} below", at, scale);
            var ring = Ring(stage.In(up), $"{name} above", at, scale);
            ring.Add(new Circle2 { opposite = twin });
            twin.Add(new Circle2 { opposite = ring });
            circles.AddRange([ring, twin]);
        }
        upper.Add(new WrongSpot { circles = circles });
        lower.Add(new WrongSpot { circles = circles });
        var photos = panel.Add(new ImgT { up = up });
        stage.Script(new GamePlay { winText = "Spotted the thumb!", tipText = Tip });
        if (MainController.Instance is { } main)
        {
            stage.Root.Add(new EventListener { gameEvent = main.onHintUsed, response = photos.ShowCircle });
        }

        stage.WhenWon(() =>
        {
            thumb.Wobble();
            stage.Burst(thumb, "effects/star", 6);
            stage.Say(thumb, "Oops! Say cheese!", seconds: 4);
        });
    }

    static Vec2 At(string difference) => Differences.First(spot => spot.Name == difference).At;

    /// <summary>A ring over a difference, unseen until it is found, with the number of the tap that found it.</summary>
    static Node Ring(Stage stage, string name, Vec2 at, float scale)
    {
        var ring = stage.Image("ring", at, RingScale * scale, name);
        ring.Require<Sprite>().Alpha = 0;
        var badge = stage.In(ring).Image("badge", (38, 38), name: "badge").Hidden();
        stage.In(badge).Text("", (0, 1), BadgeText, Palette.White, "number");
        return ring;
    }

    /// <summary>The afternoon, as each photo has it. Returns the lower photo's thumb, or the upper photo's sun.</summary>
    static Node Scene(Stage stage, bool isLower)
    {
        var sun = stage.Image("things/sun", At("sun"), 0.7f);
        if (isLower) sun.Hidden();
        stage.Image(isLower ? "things/cloud" : "things/cloud small", At("cloud"), isLower ? 0.8f : 0.75f, name: "cloud");
        stage.Image("things/tree", (200, 10), 0.55f, name: "tree");
        stage.Image("food/apple", (160, 70), 0.35f, name: "apple");
        stage.Image("food/apple", (240, 100), 0.35f, name: "apple");
        if (!isLower) stage.Image("food/apple", At("apple"), 0.35f, name: "apple");
        if (isLower) stage.Image("animals/bird", At("bird"), 0.45f, name: "bird");
        stage.Image("animals/dog", (-150, -70), 0.55f, name: "dog");
        if (isLower) stage.Image("things/party-hat", At("hat"), 0.55f, name: "party hat").Tilted(-12);
        if (!isLower) stage.Image("things/ball", At("ball"), 0.5f, name: "ball");
        stage.Image("things/bucket", (60, -95), 0.45f, name: "bucket");
        return isLower ? stage.Image("thumb", At("thumb"), name: "thumb") : sun;
    }
}
