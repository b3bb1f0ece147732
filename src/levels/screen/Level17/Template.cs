/*
 * Lays out the clam for BoxTest, which takes a press low on it as holding and a second one higher
 * up as pulling it open. It tells the shells apart by height alone, so the clam's pivot and the
 * places of the shells must keep in step with its upper zone. Results come back through the wrong
 * and won reactions, and a press out of turn through onBlocked.
 */
namespace Level17;

/// <summary>Pull at a clam and the whole clam comes along. It takes two hands, and the Pearl inside is not for sale.</summary>
[Template("LevelData/Level17")]
sealed class Template : ScreenTemplate
{
    const float ShakeOffDelay = 0.3f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Open the clam\nand find the pearl",
            tip: "It takes two hands. Right-click the bottom shell to hold it down, then drag the top shell up.");
        stage.Backdrop("places/underwater");
        stage.Image("rock", (0, -125));
        var turtle = stage.Figure("turtle", Cast.Turtle.Feeling(Face.Thinking), (-205, -330), 0.9f);
        var frog = stage.Figure("frog", Cast.Frog, (220, -310), 0.8f);
        stage.Decoy(turtle.Node, remark: "I pull the top, and the bottom comes too.");
        stage.Decoy(frog.Node, remark: "If only someone held it down.");

        // The shells meet just where the box's upper part begins.
        var clam = stage.Group("clam", size: (320, 280));
        // The pivot on the bottom edge makes the clam's position its foot, from which the height
        // of a press is measured. Moving the pivot would shift the line between the shells.
        clam.Pivot = (0.5f, 0);
        clam.LocalPosition = Vec2.Zero;
        var shells = stage.In(clam);
        var pearl = shells.Figure("Pearl", Cast.Fish.Fur(Palette.Pink).Feeling(Face.Asleep), (10, 100), 0.8f);
        shells.Image("bottom-shell", (0, 62));
        var lid = shells.Image("top-shell", (0, 195)).HingedAt((0.04f, 0.1f));
        // The open pose shares the lid's parent because BoxTest moves the lid to this node's local
        // position. It also uses the pose's world angle as the lid's local one, which agrees only
        // while the clam itself is not turned.
        var open = shells.Group("open", (-135, 62)).Tilted(92);
        var box = clam.Add(new BoxTest { topBox = lid, point = open });
        box.onBlocked = () =>
        {
            stage.Say(frog, "It has clammed up!\nStart again, bottom first.", Moves.ShakeHead, 3.5f);

            // It stays shut until every finger is off, and a pinned one is easily forgotten.
            box.After(ShakeOffDelay, Input.LiftPins);
        };

        var key = stage.Image("things/key", (15, -385), 0.9f).Tilted(12).Draggable(returns: true);
        key.OnTouching(clam, () => stage.Say(turtle, "Clams have no keyholes.", Moves.Shrug));

        clam.When(() => Phone.IsShaken, () => stage.Say(frog, "That only makes it\nhold on tighter.", Moves.ShakeHead));

        stage.Script(new GamePlay());
        stage.WhenWrong(() => stage.Say(turtle, "One hand is\nnot enough.", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            stage.Burst(pearl.Node, "effects/sparkle", sound: Sfx.Sparkle);
            pearl.Node.MoveLocalTo((50, 190), 0.4f).Eased(Ease.OutBack);
            // The speech waits the same 0.4 seconds that the rise takes.
            pearl.Feel(Face.Happy).After(0.4f, () => stage.Say(pearl, "Yes, I am Pearl.\nWho is asking?", seconds: 4));
            turtle.Play(Moves.Love);
            frog.Play(Moves.Laugh);
        });
    }
}
