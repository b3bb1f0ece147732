/*
 * Lays out the snowman scene and hands its nodes to GamePlay, which decides what a drop does. The
 * two place groups hold no picture and serve only as points to measure drops against. Items and
 * places pair up by list index, with the head at 0 because GamePlay takes only index 0 as the
 * first drop.
 */
namespace OrlaMedia.Level53;

/// <summary>A carrot nose needs a face to go on, and the snowman's head has rolled off down the slope.</summary>
[Template("LevelDataNew/Level53")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Snowman = (-140, -230);

    protected override void Build(Stage stage)
    {
        stage.Ask("Give the snowman\nhis carrot nose!", tip: "He has lost his head! Drag the head back on first, then the carrot.");
        stage.Backdrop("places/snow");

        // All three looks stand on one spot, so a fade changes the snowman without moving him.
        // Their order here becomes State1 to State3.
        var states = new[] { "snowman", "snowman head", "snowman head smile" }
            .Select((look, i) => stage.Image(look, Snowman, name: $"state {i + 1}")).ToArray();
        var headPlace = stage.Group("head place", Snowman + (0, 120));
        var nosePlace = stage.Group("nose place", Snowman + (22, 104));

        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:beanie", "scarf"), (40, -320), 0.62f);
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hat:beanie", "scarf").Skin(Palette.SkinTan), (265, -330), 0.62f).Mirror();
        var head = stage.Image("snow-head", (190, -385), name: "snow head").Tilted(-25);
        var carrot = stage.Image("carrot", (10, -415), 0.8f, name: "carrot").Tilted(10);
        stage.Decoy(boy.Node, boy, "His head rolled off\nwhen we sledged past!");
        stage.Decoy(girl.Node, girl, "A nose on what?");

        stage.Script(new GamePlay
        {
            dragObjects = [head.Carried(), carrot.Carried(id: 1)],
            target = [headPlace, nosePlace],
            State1 = states[0],
            State2 = states[1],
            State3 = states[2],
        });
        // Comes after the script is built, because the Carried call there gives the carrot its
        // DragObject.
        carrot.Require<DragObject>().WhenRefused(() => stage.Say(girl, "A nose on what?\nHe has no face!", Moves.Shrug));
        stage.WhenWon(() =>
        {
            boy.Play(Moves.Cheer);
            girl.Play(Moves.Dance);
            stage.Say(states[2], "Ah, I can smell\nthe cocoa!", seconds: 4);
        });
    }
}
