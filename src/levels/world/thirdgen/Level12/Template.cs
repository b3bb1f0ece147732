namespace V3.Level12;

/// <summary>
/// Grandpa can't read his paper in his dim study. The wall switches are the obvious try, but they run the ceiling light and
/// the fan on one tired fuse; his lamp has a cord of its own, and it ends in a foot switch beside his slipper.
/// </summary>
[Template("LevelNewV3/Level12")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 GrandpaAt = (-10, -405), LampAt = (-228, -221), FootSwitchAt = (150, -378);
    static readonly Vec2 LightSwitchAt = (140, 40), FanSwitchAt = (262, 40);

    /// <summary>How dim the room is until the lamp comes on.</summary>
    const float Dusk = 0.5f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandpa can't read in the dark.\nSwitch on his lamp!",
            tip: "The lamp's purple cord runs across the floor. Click the switch at its end, not the ones on the wall.");
        stage.Backdrop("study");

        var lamp = stage.Image("lamp", LampAt, 0.9f, "lamp");
        var glow = stage.Image("glow", (LampAt.X + 22, -270), 0.72f, "lamplight").InFront(2);
        stage.Image("cord", (-45, -398), 1.05f, "cord").InFront(1);

        var waiting = stage.Group("waiting");
        var squinting = stage.In(waiting).Figure("grandpa", Grandpa.Feeling(Face.Thinking), GrandpaAt).Play(Moves.Think);
        squinting.Hold(stage.Art("things/book"), 0.8f);
        var puzzled = stage.Image("effects/question-mark", GrandpaAt + (95, 330), 0.7f, "puzzled");

        var fused = stage.Group("fuse blown");
        var shocked = stage.In(fused).Figure("grandpa", Grandpa.Feeling(Face.Shocked), GrandpaAt).Play(Moves.Shock);
        // Said and gone before the room is dark and the cross comes in the middle, over his head.
        fused.WhenShown(() => stage.Say(shocked, "Pop! There goes\nthe fuse again!", seconds: GamePlay.DarkAfter - 0.25f));
        var reading = stage.Group("reading");
        var happy = stage.In(reading).Figure("grandpa", Grandpa.Feeling(Face.Laughing), GrandpaAt).Play(Moves.Laugh);
        happy.Hold(stage.Art("things/book"), 0.8f);
        reading.WhenShown(() => stage.Say(happy, "Light at last!\nNow, the funny pages...", seconds: 4));

        var shade = Ui.Patch(stage.Here, "dusk", Stage.Frame.Center, Stage.Frame.Size, Palette.NightShade.WithAlpha(Dusk), 36);
        shade.Node.InFront(1);
        var lightSwitch = Button(stage.Image("wall-switch", LightSwitchAt, 0.9f, "light switch"));
        var fanSwitch = Button(stage.Image("wall-switch fan", FanSwitchAt, 0.9f, "fan switch"));
        var footSwitch = Button(stage.Image("foot-switch", FootSwitchAt, 0.9f, "foot switch"));
        var failure = stage.FailOverlay();

        var script = stage.Script(new GamePlay
        {
            objSquare = shade,
            anim1 = waiting,
            animLose = fused,
            animWin = reading,
            objDen = glow.Require<Graphic>(),
            loseBlock = failure,
            fail = failure.Children[0],
            ringBlack = puzzled,
            boxButton = [lightSwitch, fanSwitch, footSwitch],
            lamp = lamp.Require<Graphic>(),
        });
        Bind(lightSwitch, script.Lose);
        Bind(fanSwitch, script.Lose);
        Bind(footSwitch, script.Win);
        stage.WhenWon(() => stage.Burst(glow, "effects/sparkle"));
    }

    static Character Grandpa => Cast.Grandfather.Wearing("glasses").Top(Palette.Blue);

    static BoxCollider Button(Node node) => node.InFront(3).Add(new BoxCollider { Size = Vec2.Max(node.Size, Vec2.All(90)) });

    static void Bind(BoxCollider button, Action response) => button.Node.Add(new PressEvent { response = response });
}
