/*
 * Builds the family twice on the same spots: happy figures in the lit room, and worried, tinted
 * ones for the dark. The Lamp script on the stand borrows the header's lamp, which is why no
 * draggable lamp is made here. When that lamp reaches the stand, Lamp shows the lit group and
 * fades the dark figures, and showing the group in turn fades the dark panel.
 */
namespace Level158;

/// <summary>
/// A power cut leaves the family in the dark, and their lamp stand is empty. The lamp they need is the one in the header,
/// by the hint button: drag it down onto the stand.
/// </summary>
[Template("LevelData/Level158")]
sealed class Template : ScreenTemplate
{
    const string Tip = "The lamp is at the top of the screen, on the hint button. Drag it down onto the empty stand.";
    const float DarkShade = 0.9f;
    static readonly Vec2 StandAt = (70, -300);
    static readonly Vec2 ManStands = (-235, -420), GirlStands = (-115, -430), BoyStands = (235, -430);
    static readonly Color InTheDark = Color.Hex(0x3b3f73);

    protected override void Build(Stage stage)
    {
        stage.Ask("Power cut!\nLight up the room", Tip);
        stage.Backdrop("places/living-room");
        stage.Figure("dad", Cast.Man.Feeling(Face.Happy), ManStands, 0.75f);
        var girl = stage.Figure("Ivy", Cast.Girl.Feeling(Face.Happy), GirlStands, 0.65f);
        stage.Figure("Sam", Cast.Boy.Feeling(Face.Happy), BoyStands, 0.65f);

        // Made after the happy figures and before their shadows, so it dims the former while the
        // worried faces stay readable.
        var dark = stage.Group("darkness", Stage.Frame.Center, Stage.Frame.Size)
            .With(new Panel { Color = InTheDark with { A = DarkShade } });
        // The order matters: Lamp receives these by index, 0 as the man, 1 as the girl and 2 as
        // the boy.
        var shadows = new[]
        {
            Shadow(stage, "dad in the dark", Cast.Man.Feeling(Face.Worried), ManStands, 0.75f),
            Shadow(stage, "Ivy in the dark", Cast.Girl.Feeling(Face.Worried), GirlStands, 0.65f),
            Shadow(stage, "Sam in the dark", Cast.Boy.Feeling(Face.Worried), BoyStands, 0.65f),
        };

        var light = stage.Group("lit room").Hidden();
        stage.In(light).Image("glow", StandAt + (0, 90), name: "glow");
        stage.In(light).Image("ui/lamp", StandAt + (0, 75), 1.4f, "lit lamp");
        var stand = stage.Image("lamp-stand", StandAt, name: "lamp stand").Trigger(0.6f).KeptInSight();

        stand.Add(new Lamp { lightLamp = light, boy = shadows[2], girld = shadows[1], man = shadows[0] });
        stage.Say(shadows[0], "Our stand is empty. Where's a lamp when you need one?", seconds: 4);
        // The 1.5 seconds match Lamp's FadeTime, so the panel and the dark figures vanish
        // together. Change both or neither.
        light.WhenShown(() => dark.FadeTo(0, 1.5f));
        stage.WhenWon(() => stage.Say(girl.Play(Moves.Cheer), "Let there be light!"));
    }

    /// <summary>
    /// Takes the same place and scale as the happy double, so fading it out looks like one person
    /// cheering up.
    /// </summary>
    static Node Shadow(Stage stage, string name, Character who, Vec2 standsAt, float scale) =>
        stage.Figure(name, who, standsAt, scale).Node.Tinted(InTheDark);
}
