/*
 * Sets up the wheel with two ways to turn it, both handled by CircleAround. A spin from the button
 * closes with a wrong verdict, while letting go after a turn by hand wins if the angle lies in the
 * prize range. The verdicts come back here as the keeper's lines and the teddy's move.
 */
namespace Level64;

/// <summary>The fair's prize wheel is rigged: its spin never stops on the star. Nobody said one must use the button.</summary>
[Template("LevelData/Level64")]
sealed class Template : ScreenTemplate
{
    const string Tip = "The button is rigged. Drag the wheel round by hand until the star is under the arrow, then let go.";
    static readonly Vec2 WheelAt = (0, 95);
    /// <summary>
    /// Lies outside the prize range of 66 to 110, so merely tapping the resting wheel wins nothing.
    /// </summary>
    const float StartTurn = 200;

    /// <summary>Won, the teddy comes forward to the player.</summary>
    static readonly Vec2 TeddyWon = (90, -360);

    protected override void Build(Stage stage)
    {
        stage.Ask("Win the big teddy\non the prize wheel", tip: Tip);
        stage.Backdrop("places/fairground");
        stage.Script(new GamePlay { winText = "Star prize!", tipText = Tip });

        var wheel = stage.Image("wheel", WheelAt).Tilted(StartTurn);
        var circle = wheel.Add(new CircleAround());
        stage.Image("pointer", WheelAt + (0, 205), name: "arrow");
        var keeper = stage.Figure("keeper", Cast.Man.Wearing("moustache"), (-225, -420), 0.75f);
        stage.Decoy(keeper.Node, keeper, "Every spin a winner! Nearly.");
        var teddy = stage.Image("teddy-prize", (215, -330), name: "teddy");
        stage.Decoy(teddy, keeper, "Spin for him! Go on, spin!");
        stage.Button("Spin", (0, -230), () =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            // Does nothing while a spin is still running.
            circle.ClickDown();
        });

        // Follows the nudge: a stop within 66 to 110 is first turned on by 60, to 126 to 170. A
        // spin halted by hand gives no wrong verdict.
        stage.WhenWrong(() => stage.Say(keeper.Play(Moves.Laugh), "Ooh, so close! Spin again?"));
        stage.WhenWon(() =>
        {
            teddy.MoveLocalTo(TeddyWon, 0.6f);
            stage.Burst(teddy, "effects/heart");
            stage.Say(keeper.Play(Moves.Shock), "Hey! You turned it by hand!", seconds: 4);
        });
    }
}
