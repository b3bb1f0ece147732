/*
 * Sets out the swaying umbrella, two boxes and six things, and names the two that win. Each thing
 * carries a Things component that reports to the shared GamePlay when dropped in a box; GamePlay
 * crosses the right ones off and gives the verdict after the second box is filled. The boxes must
 * be made before the things, whose triggers are limited to them.
 */
namespace Level139;

/// <summary>
/// The wind tugs at the beach umbrella, and two boxes at its foot want weighing down. The big things on the sand are the
/// light ones; the small hammer and the book are what is heavy.
/// </summary>
[Template("LevelData/Level139")]
sealed class Template : ScreenTemplate
{
    const float SwayDegrees = 7, SwayTime = 0.35f;
    static readonly Vec2[] BoxAt = [(-180, -95), (95, -95)];

    protected override void Build(Stage stage)
    {
        stage.Ask("It's windy! Weigh the umbrella\ndown with the two heaviest things",
            tip: "Big is not heavy: the balloon, the beach ball and the hat weigh nothing. Drop the hammer and the book in the boxes.");
        stage.Backdrop("places/beach");
        var umbrella = stage.Image("pictures/umbrella", (-40, 120), 1.15f, name: "umbrella").HingedAt((0.5f, 0.05f));
        // Starting at -7 and turning to 7 makes the sway even about upright; there and back takes
        // 2 × 0.35 = 0.7 seconds.
        umbrella.Tilted(-SwayDegrees).TurnTo(SwayDegrees, SwayTime).Eased(Ease.InOutSine).Looped(backAndForth: true);
        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Worried), (270, -175), 0.6f);
        var boxes = BoxAt.Select((at, i) => stage.Image("pictures/box", at, 0.6f, name: i == 0 ? "left box" : "right box").Trigger(0.7f))
            .ToArray();

        var things = new[]
        {
            stage.Image("things/balloon", (-220, -235), 0.54f, "balloon"),
            stage.Image("things/ball", (0, -235), 1.1f, "beach ball"),
            stage.Image("things/party-hat", (220, -235), 1.1f, "party hat"),
            stage.Image("things/hammer", (-220, -380), 0.55f, "hammer"),
            stage.Image("things/cloth", (0, -380), 0.5f, "hanky"),
            stage.Image("things/book", (220, -380), 0.62f, "book"),
        };
        // The indexes follow the order of the array above: 3 is the hammer and 5 the book.
        // GamePlay deals out the places of all six and matches boxed things by name, so names must
        // stay distinct.
        var game = stage.Script(new GamePlay { lstTrans = [.. things], lstObjs = [things[3], things[5]] });
        foreach (var thing in things)
        {
            thing.Trigger(0.6f, boxes).With(new MoveObjectt()).Add(new Things { gamePlay = game });
        }

        stage.Decoy(girl.Node, girl, "Hold on, umbrella! Help is coming.");
        stage.WhenLost(() =>
        {
            stage.Burst(umbrella, "effects/puff");
            stage.Say(girl.Feel(Face.Sad), "Whoosh! Those weigh nothing at all.", Moves.Shock);
        });
        stage.WhenWon(() =>
        {
            // The sway loops without end, so it is stopped first; otherwise it would go on turning
            // the umbrella against the tween to 0.
            Tweens.Kill(umbrella);
            umbrella.TurnTo(0, SwayTime);
            stage.Say(girl.Feel(Face.Happy), "Heavy and small. Rock steady!", Moves.Cheer);
        });
    }
}
