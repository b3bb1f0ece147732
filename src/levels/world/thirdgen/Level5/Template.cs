/*
 * Builds the dark nursery and wires the switch, the hand and two separate animations into
 * GamePlay. While the switch is dragged, GamePlay measures its distance to the hand, and the first
 * position within reach turns on both animations at once: one fades the dark patch, the other
 * brings out the friends and the banner. Neither plays before that, and the girl's laugh starts at
 * the same moment.
 */
namespace V3.Level5;

/// <summary>
/// The switch is far too high for her, and the stool does not help. So the switch comes down to her, and the light shows who
/// has been waiting in the dark.
/// </summary>
[Template("LevelNewV3/Level5")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 HandAt = (92, -182);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help her reach\nthe light switch",
            tip: "It doesn't have to stay on the wall. Drag the switch down into her hand.");
        stage.Backdrop("places/nursery");
        // One hidden parent for both friends, so a single Show in the cutscene brings them out
        // together.
        var friends = stage.Group("friends").Hidden();
        stage.In(friends).Figure("friend", Cast.Boy.Wearing("hat:party").Feeling(Face.Laughing), (-215, -300), 0.8f)
            .Play(Moves.Cheer).Node.KeptInSight();
        stage.In(friends).Figure("other friend", Cast.Girl.Wearing("hat:party", "hair:bob").Top(Palette.Blue)
            .Feeling(Face.Laughing), (-95, -300), 0.8f).Play(Moves.Cheer).Node.KeptInSight();
        // Made after the friends and before the girl and the switch, so it dims the room but not
        // what the player needs to see.
        var dark = Ui.Patch(stage.Here, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.NightShade.WithAlpha(0.62f), 36)
            .Node;
        var surprise = stage.Text("SURPRISE!", (-165, 60), 56, Palette.Red, "surprise").Node.Tilted(6).Hidden();

        var girl = stage.Figure("girl", Cast.Girl.Wearing("hair:pigtails").Feeling(Face.Worried), (20, -420), 0.95f)
            .Play(Moves.HandsUp);
        // Only a position: GamePlay compares the switch with this point.
        var hand = stage.Group("her hand", HandAt);
        stage.Image("things/stool", (205, -390), 0.8f).Carried()
            .Useless(() => stage.Say(girl, "Still too high!", Moves.ShakeHead));
        var lightSwitch = stage.Image("light-switch", (-110, 215), 0.9f).Carried();
        stage.Decoy(girl.Node, girl, "I can't reach it!\nAnd I'm scared of the dark.");

        // GamePlay plays state 0, so Moves.Laugh must stay first in the list. The empty name in
        // the light clip means the dark patch itself.
        stage.Script(new GamePlay
        {
            dragObject = lightSwitch,
            transPoint = hand,
            animator = stage.Cutscene(new Clip("surprise").Lasting(2)
                .Show("friends", 0.2f).Pop("surprise", 0.2f)
                .Bursting(0.3f, surprise, "effects/star", 12)
                .Saying(1.2f, girl, "You were all\nhiding in the dark?", seconds: 6)),
            animationSpineGirl = girl.Node.Add(new ControllAnimationSpine { lstAnimationReferenceAssets = [Moves.Laugh] }),
            animatorSang = stage.In(dark).Cutscene(new Clip("light").Fade("", 0, 0.3f, 0)),
        });
        stage.WhenWon(() => girl.Feel(Face.Laughing));
    }
}
