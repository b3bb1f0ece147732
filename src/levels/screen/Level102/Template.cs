namespace Level102;

/// <summary>
/// The apples are in a crate that lies on its side with its lid shut, as its arrow shows. Turned the right way up, which is a
/// tilt to the left, it tumbles its apples onto its floor and its lid falls open.
/// </summary>
[Template("LevelData/Level102")]
sealed class Template : ScreenTemplate
{
    const float FloorY = -390;
    const float CrateSide = 260, Board = 24;
    const float AppleRadius = 33;

    static readonly Vec2 CrateAt = (95, -110);
    static readonly float[] ApplesX = [25, 95, 165];
    static readonly Vec2 LabelAt = (-22, 62);

    protected override void Build(Stage stage)
    {
        stage.Ask("He's starving.\nGive him an apple!",
            tip: "The crate lies on its side: see the arrow. Hold Left to turn it the right way up, then drag an apple out to "
                + "him.");
        stage.Backdrop("places/shop no-furniture");
        var game = stage.Script(new GamePlay());
        Walls(stage);

        foreach (var x in (float[])[CrateAt.X - 100, CrateAt.X + 100])
        {
            stage.Image("bracket", (x, CrateAt.Y - CrateSide / 2 - 32));
        }
        var crate = stage.Group("crate", CrateAt, Vec2.All(CrateSide)).With(new Body { IsKinematic = true });
        var detector = crate.Add(new RotationDetector());
        stage.PauseForDialogs(detector.BlockState, detector.UnBlock);
        var upright = stage.In(stage.In(crate).Group("upright", size: crate.Size).Tilted(-90));
        upright.Image("crate-back");
        // Off the middle, where the apples lying on the crate's side leave them in sight.
        upright.Text("THIS\nWAY UP", LabelAt, 28, Palette.Paper, name: "label");
        upright.Image("effects/arrow", LabelAt - (0, 80), 0.7f, name: "arrow").Tilted(90);
        foreach (var (name, at, size) in new[]
        {
            ("left board", new Vec2(-(CrateSide - Board) / 2, 0), new Vec2(Board, CrateSide)),
            ("right board", new Vec2((CrateSide - Board) / 2, 0), new Vec2(Board, CrateSide)),
            ("bottom board", new Vec2(0, -(CrateSide - Board) / 2), new Vec2(CrateSide, Board)),
        })
        {
            upright.Group(name, at, size).Add(new BoxCollider { IsTrigger = false });
        }
        upright.Image("crate-front").InFront(2);
        var opened = upright.Image("lid", (0, (CrateSide - Board) / 2 + 4), name: "open lid").HingedAt((1, 0.5f)).Tilted(-100)
            .InFront(2).Hidden();
        var lid = upright.Image("lid", (0, (CrateSide - Board) / 2 + 4)).InFront(2);
        lid.Add(new BoxCollider { IsTrigger = false, Size = (CrateSide, Board) });
        lid.Add(new Door { openedDoor = opened });

        var boy = stage.Figure("boy", Cast.Boy.Top(Palette.Green).Feeling(Face.Sad), (-205, FloorY), 1.25f);
        var apples = ApplesX.Select((x, i) => Apple(stage, $"apple {i + 1}", (x, CrateAt.Y - 40))).ToList();
        var mouth = stage.In(boy.Puppet.Joint("mouth")).Group("mouth", size: (110, 90))
            .Trigger(1, [.. apples.Select(apple => apple.Node)]);
        mouth.Add(new BoyTrigger { mouthTransform = mouth, response = game.Win });

        foreach (var apple in apples)
        {
            apple.Node.OnClick(() =>
            {
                if (!apple.CanBeTaken) stage.Say(boy, "I can't get them out! The crate's on its side.", Moves.ShakeHead);
            });
        }
        boy.Node.OnClick(() => stage.Say(boy, "My tummy is rumbling!", Moves.Sulk));
        // A tilt to the right turns it over the wrong way, lid underneath.
        crate.When(() => detector.hasDetected, () => stage.Say(boy.Feel(Face.Happy), Input.Acceleration.X > 0
            ? "Upside down! Now the lid is underneath."
            : "The right way up!", Moves.Jump));
        opened.WhenShown(() => Sound.instance.Play(Sfx.Pop));

        stage.WhenWon(() =>
            stage.Say(boy.Feel(Face.Laughing).Play(Moves.Eat), "Crunch! The best apple in the shop.", seconds: 4));
    }

    static Apple Apple(Stage stage, string name, Vec2 at)
    {
        var node = stage.Image("food/apple", at, 0.6f, name: name).InFront();
        node.Add(new Body { AngularDrag = 3 });
        node.Add(new CircleCollider { IsTrigger = false, Radius = AppleRadius, Bounce = 0.2f });
        node.Add(new PhysicalMObject());
        return node.Add(new Apple());
    }

    /// <summary>The shop's floor and sides, so that what falls stays in the picture.</summary>
    static void Walls(Stage stage)
    {
        var (left, right) = (Stage.Frame.Min.X + 10, Stage.Frame.Max.X - 10);
        stage.Group("shop floor").Add(new EdgeCollider
        {
            IsTrigger = false,
            Points = [(left, 300), (left, FloorY), (right, FloorY), (right, 300)],
        });
    }
}
