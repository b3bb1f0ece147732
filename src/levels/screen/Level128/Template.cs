namespace Level128;

/// <summary>
/// The cat rehearses its big scene and counts its mice: six in sight. Two more hide behind the props, their ears peeking over,
/// and they pick new hiding places at every go.
/// </summary>
[Template("LevelData/Level128")]
sealed class Template : ScreenTemplate
{
    const float MouseSize = 0.34f, PopUpTime = 0.4f;

    /// <summary>Where the props stand, at the back of the stage.</summary>
    const float PropsStandAt = -195;

    /// <summary>How far below a prop's top a hiding mouse's feet are, so that only its ears and eyes show.</summary>
    const float Crouch = 70;

    static readonly Vec2[] InSight = [(-150, -295), (-70, -290), (10, -298), (90, -290), (170, -296), (250, -290)];

    /// <summary>The props, each with how far from its middle a mouse can crouch behind it.</summary>
    static readonly (string Art, float X, float Scale, float Hide)[] Props =
    [
        ("things/bucket", -250, 0.75f, 15),
        ("things/teapot", -90, 0.9f, -20),
        ("food/cheese", 75, 0.9f, 25),
        ("things/stool", 240, 0.75f, -30),
    ];

    static readonly PadLook Curtain = new(Palette.Red, Palette.Yellow, Palette.Night, Palette.Yellow);

    protected override void Build(Stage stage)
    {
        stage.Ask("The cat counted six mice.\nHow many are on the stage?",
            tip: "Two more hide behind the props: look for ears peeking over them. Count all eight with + and press OK.");
        stage.Backdrop("places/stage no-footlights");
        var cat = stage.Figure("cat", Cast.Cat.Feeling(Face.Sly), (-262, -300), 0.5f);

        foreach (var (index, at) in InSight.Index())
        {
            var mouse = stage.Figure("mouse", Cast.Mouse, at, MouseSize);
            if (index % 2 == 1) mouse.Mirror();
        }
        var hiders = stage.In(stage.Group("hiders"));
        List<Node> hidden = [.. Enumerable.Range(0, 2).Select(_ => hiders.Figure("hiding mouse", Cast.Mouse, default, MouseSize).Node)];

        // A mouse's origin is not its feet, so each spot is where its origin goes when its feet are on the spot.
        var feetToOrigin = hidden[0].LocalPosition;
        var spots = stage.In(stage.Group("spots"));
        List<Node> places = [];
        foreach (var (art, x, scale, hide) in Props)
        {
            var height = stage.Art(art).Size.Y * scale;
            stage.Decoy(stage.Image(art, (x, PropsStandAt + height / 2), scale).InFront(2));
            places.Add(spots.Group("spot", new Vec2(x + hide, PropsStandAt + height - Crouch) + feetToOrigin));
        }

        var game = stage.Script(new GamePlay { ems = places, embs = hidden, oriPr = hiders.Here, number = null! });
        game.number = stage.NumberPad((0, -372), game.ClickBtn, Curtain);
        stage.Decoy(cat.Node, cat, "One, two... six. I never miss a mouse.");

        stage.WhenWrong(() => stage.Say(cat.Feel(Face.Worried), "Hmm. Something behind the props just squeaked.", Moves.Shrug));
        stage.WhenWon(() =>
        {
            foreach (var mouse in hidden) mouse.MoveLocalYTo(mouse.LocalPosition.Y + Crouch, PopUpTime).Eased(Ease.OutBack);
            stage.Burst(hidden[0], "effects/music-note");
            stage.Say(cat.Feel(Face.Happy).Play(Moves.Cheer), "Eight! A full chorus line.", seconds: 4);
        });
    }
}
