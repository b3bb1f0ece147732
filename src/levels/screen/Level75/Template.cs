namespace Level75;

/// <summary>
/// Grandma's weeds have grown taller than she is, and her scythe is a tiny thing. Spread it with two fingers to its full size,
/// wider and much taller, and it sweeps round by itself and cuts down every weed in its path.
/// </summary>
[Template("LevelData/Level75")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Her scythe is far too small. Spread it (scroll the wheel over it) to its full size, and it does the rest.";
    const float GroundY = -415;

    /// <summary>Tuned so that a dozen or so notches of the wheel bring it to its full height.</summary>
    const float ZoomSpeed = 0.2f;

    /// <summary>The scythe's art is drawn at its full size, and shown smaller so that its swing stays inside the picture.</summary>
    const float ScytheArt = 0.87f, WeedSize = 1.25f;

    static readonly Vec2 FullSize = (2, 3);
    static readonly Vec2 GrandmaAt = (-250, GroundY), HandsAt = (-168, -222), PuzzledAt = (-160, 90);
    static readonly Vec2[] WeedsAt = [(-40, GroundY + 205), (50, GroundY + 195), (135, GroundY + 210)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Grandma clear\nthe giant weeds", tip: Tip);
        stage.Backdrop("places/garden");
        stage.Script(new GamePlay { winText = "Neat as a pin!" });

        var weeds = WeedsAt.Select((at, i) => stage.Image("thistle", at, WeedSize, name: $"weed {i + 1}")).ToArray();
        var grandma = stage.Figure("grandma", Cast.Grandmother.Feeling(Face.Worried), GrandmaAt, 1.1f);
        var puzzled = stage.Image("effects/question-mark", PuzzledAt, 0.7f, name: "puzzled");

        // It starts at a third of its full height and half its width, held at the foot of its handle.
        var bone = stage.Group("grip", HandsAt);
        var scythe = stage.In(bone).Image("scythe", scale: ScytheArt);
        scythe.Size = (scythe.Size.X / FullSize.X, scythe.Size.Y / FullSize.Y);
        scythe.HingedAt((0.5f, 0));
        var swing = stage.In(bone).Group("swing point");
        scythe.Add(new BoxCollider()).TouchesOnly(weeds);
        scythe.Add(new Scythe { zoomSpeed = ZoomSpeed, maxScale = FullSize, point = swing, bone = bone, blue = puzzled });
        foreach (var weed in weeds) weed.Trigger(0.7f, scythe);

        foreach (var weed in weeds) stage.Decoy(weed, grandma, "Far too tough to pull up by hand!");
        // The tick comes at the end of the swing; she answers as soon as the last weed is down.
        stage.Root.When(() => weeds.All(weed => weed.Get<BoxCollider>() is null), () =>
        {
            stage.Burst(weeds[1], "effects/sparkle");
            stage.Say(grandma.Feel(Face.Happy).Play(Moves.Cheer), "Now THAT is a scythe! Tea in the garden at last.");
        });
    }
}
