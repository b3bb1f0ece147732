/*
 * Sets up a one-throw catching game. A tap on the girl calls Ball.Fire, which sends the ball over
 * a high point towards the pond. A press on the ball in flight wins and landing loses, and the
 * handlers at the end of Build play out either result.
 */
namespace Level68;

/// <summary>The puppy will not go near the water, so the ball has to be caught in the air, and a tap is a catch.</summary>
[Template("LevelData/Level68_b")]
sealed class CatchTemplate : ScreenTemplate
{
    static readonly Vec2 HandAt = (-150, -300);
    static readonly Vec2 PondAt = (185, -360);

    protected override void Build(Stage stage)
    {
        stage.Ask("The puppy won't swim.\nKeep the ball out of the pond!",
            tip: "Tap the girl to throw, then tap the ball itself while it is in the air: that catches it.");
        stage.Backdrop("places/park no-pond");
        stage.Image("pond", PondAt);
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hair:ponytail"), (-230, -420), 0.85f);
        var puppy = stage.Figure("puppy", Cast.Dog.Feeling(Face.Worried), (20, -410), 0.55f);
        stage.Decoy(puppy.Node, puppy, "Woof! Not into the water, thanks.");

        var throwing = stage.Group("throw");
        // Ball.Fire moves the ball under the throw group and reads these marks' anchored
        // positions, so they must share that parent for the arc to line up.
        var landing = stage.In(throwing).Group("landing", PondAt);
        var top = stage.In(throwing).Group("top of the throw", (0, 180));
        var ball = stage.Image("things/ball", HandAt, 0.8f, name: "ball").With(new LevelEndedDisplay());
        var flight = ball.Add(new Ball { targetPos = landing, mouthTargetPos = top, ro = throwing });
        girl.Node.OnClick(() =>
        {
            // Fire ignores a second call by itself; this check also keeps the girl from pointing
            // again.
            if (flight.hasFired) return;
            girl.React(Moves.Point);
            flight.Fire();
        });

        stage.WhenWon(() =>
        {
            // Ball stops its arc before reporting the win, so this move has the ball to itself.
            TweenControl.GetInstance().Move(ball, puppy.Node.Position + (0.2f, 0.9f), 0.5f, easeType: EaseType.InQuad);
            puppy.Feel(Face.Happy).React(Moves.Jump);
            stage.Say(girl.Feel(Face.Happy).Play(Moves.Cheer), "What a catch! Dry and bouncy.");
        });
        stage.WhenLost(() =>
        {
            stage.Burst(ball, "effects/splash", 6);
            ball.Hide();
            stage.Say(puppy.Feel(Face.Sad), "Plop. That one's gone.", Moves.ShakeHead);
        });
    }
}
