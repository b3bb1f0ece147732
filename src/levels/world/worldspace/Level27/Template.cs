/*
 * Builds the door scene and a looping hand that demonstrates the rub. When the rub is complete,
 * GamePlay hides the door and grows the speech bubble. A watch on the door's state then stops the
 * knocking and lets the bird and the boy react, so GamePlay needs to know neither of them.
 */
namespace OrlaMedia.Level27;

/// <summary>Nobody drew a handle on the door, but then it is only pencil. The caller did not want to come in at all.</summary>
[Template("LevelDataNew/Level27")]
sealed class Template : WorldTemplate
{
    protected override void Build(Stage stage)
    {
        stage.Ask("Knock, knock!\nWho's there?",
            tip: "The door is only drawn in pencil. Drag the eraser to and fro until it is gone.");
        stage.Backdrop("places/paper no-doodles");
        stage.Image("house", (40, 35));
        var woodpecker = stage.Puppet("woodpecker", (135, -125));
        var door = stage.Image("door", (107, -100));
        var knock = stage.Text("KNOCK!", (130, 135), 36, Palette.RedShade, "knock").Node.Tilted(8);
        // Two pecks, at 0.1 and 0.35, each with the word swelling to 1.2. The last key is at 1.1,
        // so 0.7 seconds of quiet follow before the loop restarts at 1.8.
        var pecking = stage.Animator(new Clip("knocking").Lasting(1.8f).Looped()
            .Turn("bird", (0, 0), (0.1f, 14), (0.25f, 0), (0.35f, 14), (0.5f, 0))
            .Stretch("knock", (0, (0, 0)), (0.1f, (1.2f, 1.2f)), (0.25f, (0.9f, 0.9f)),
                (0.35f, (1.2f, 1.2f)), (1, (1, 1)), (1.1f, (0, 0))));

        var boy = stage.Figure("boy", Cast.Boy.Wearing("top:stripes").Feeling(Face.Thinking), (-215, -315));
        stage.Decoy(door, boy, "Nobody drew a handle!");
        stage.Decoy(boy.Node, boy, "That door was\na mistake.");
        stage.Image("pencil", (190, -385)).Tilted(10).Carried()
            .Useless(() => stage.Say(boy, "I can't draw\nhandles either.", Moves.Shrug));
        var eraser = stage.Image("things/eraser", (-60, -362), 0.85f).Carried();

        var guide = stage.In(stage.Group("guide"));
        guide.Image("ui/hand", (-35, -395), 0.8f);
        // Shifts count from the hand's own place: (70, 420) takes it from (-35, -395) to (35, 25).
        guide.Animator(new Clip("show how").Looped().Shift("hand", (0, (0, 0)), (0.6f, (0, 0)), (1.3f, (70, 420)),
            (1.7f, (260, 380)), (2.1f, (70, 290)), (2.5f, (260, 250)), (2.9f, (70, 170)), (3.5f, (0, 0))));

        var talk = stage.Bubble("Do you mind?\nI was eating that door!", (130, 95));
        // GamePlay only tweens the scale up to 1, so the bubble has to start shrunk, not hidden.
        talk.Scale = Vec2.Zero;
        stage.Script(new GamePlay { scratch = stage.Rub(door, eraser), objDoor = door, guideBlock = guide.Here, objTalk = talk });

        stage.Root.When(() => !door.Active, () =>
        {
            knock.Active = eraser.Node.Active = pecking.Enabled = false;
            woodpecker.Wobble();
            boy.Play(Moves.Shock.Then(Moves.Laugh.Repeat(8)));
        });
    }
}
