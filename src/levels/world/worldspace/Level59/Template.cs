/*
 * Builds a street scene for a two-step drag puzzle played against a countdown. Two scripts share
 * the work: the step kit's runner holds the clock and the losing cutscene, while this level's
 * GamePlay counts the steps and plays their responses. AddStep ties a draggable thing to its
 * target and hands over its responses, so the cat's call must come before the ball's. The second
 * step ends by stopping the clock, bringing the taxi and calling WinGame.
 */
using OrlaMedia.Level2;

namespace OrlaMedia.Level59;

/// <summary>
/// The ball will not go in while the cat sleeps in the suitcase. Carry her to her basket first, and do it before the taxi
/// has come and gone.
/// </summary>
[Template("LevelDataNew/Level59")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The clickable scenery and the animation both build on these points: the opening and the cat
    /// are offset from CasePlace, the dozing cat from BasketPlace, and both taxi clips halt at
    /// TaxiStop.
    /// </summary>
    static readonly Vec2 CasePlace = (25, -300), BasketPlace = (215, -415), TaxiStop = (95, -115);

    protected override void Build(Stage stage)
    {
        stage.Ask("Pack the beach ball!\nThe taxi comes in 10 seconds.",
            tip: "The cat is asleep in the suitcase. Carry her to her basket first, then drop the ball in the suitcase.");
        stage.Backdrop("places/street no-houses");
        var taxi = stage.Image("taxi", (520, -95), 0.8f).Hidden();
        var girl = stage.Figure("girl", Cast.Girl.Wearing("hat:sun").Feeling(Face.Worried), (-235, -350), 0.85f);
        stage.Decoy(girl.Node, girl, "Hurry! The sea won't wait!");

        var suitcase = stage.Image("suitcase", CasePlace, 0.8f);
        var opening = stage.Group("opening", CasePlace + (0, 10));
        var basket = stage.Image("basket", BasketPlace, 0.75f);
        // The cat is two figures. This one is dragged, and the first step then hides it and shows
        // the dozing one, already lying in the basket.
        var cat = stage.Figure("cat", Cast.Cat, CasePlace + (0, -10), 0.55f).Play(Moves.Sleep);
        var dozing = stage.Figure("dozing cat", Cast.Cat, BasketPlace + (0, 5), 0.5f).Play(Moves.Sleep);
        dozing.Node.Hidden();
        var ball = stage.Image("things/ball", (230, -200), 0.8f, "beach ball");

        var clock = stage.Script(new Level2.GamePlay { isLv59 = true });
        // TotalSteps must match the number of AddStep calls below, because GamePlay compares its
        // step counter with it to recognise the last step.
        var game = stage.Script(new GamePlay { clock = clock, TotalSteps = 2 });

        var arrival = new Clip("taxi arrives").Show("taxi", 0).Move("taxi", 0, 1, TaxiStop, Ease.OutCubic)
            .Sounding(1, Sfx.Pop).Act("girl", 1, Moves.Cheer.Feeling(Face.Happy))
            .Saying(1.1f, girl, "Beach, here we come!", seconds: 3);
        // Starts on the still clip, so the taxi stays hidden until a response of the second step
        // plays the arrival by name.
        var animator = stage.Animator(Animator.Still, arrival);
        // The taxi stops at 1 second, drives off from 2.2 to 3, ending at x = 95 - 520 = -425, and
        // the loss is called at 3.6, once it has gone.
        var late = new Clip("taxi leaves").Show("taxi", 0).Move("taxi", 0, 1, TaxiStop, Ease.OutCubic)
            .Saying(1, taxi, "Beep beep! Nobody? Bye!", seconds: 1.6f)
            .Move("taxi", 2.2f, 3, TaxiStop + (-520, 0)).Act("girl", 2.4f, Moves.Cry.Feeling(Face.Crying));
        clock._animator = stage.Cutscene(late.Call(3.6f, clock.LoseGame));

        // Reads the step counter at the moment of the refusal, so the line follows the player's
        // progress.
        void Grumble() => stage.Say(cat.Node, game.CurrentNumStep == 0 ? "Mrrow! This bed is taken." : "Mrrp?", seconds: 1.6f);
        // Responses run in the order listed. The countdown is cancelled before the taxi sets off,
        // so that the losing clip cannot start during the winning one.
        clock.dragObjects =
        [
            AddStep(game, cat.Node, basket, Grumble,
                new() { Response = cat.Node.Hide }, new() { Response = dozing.Node.Show },
                new() { Response = () => stage.Say(girl.Feel(Face.Happy), "Sweet dreams, puss!", Moves.Nod, seconds: 1.4f) }),
            AddStep(game, ball, opening, Grumble,
                new() { Response = ball.Hide }, new() { Response = game.CancelCountDown },
                new() { Response = () => suitcase.ShowVariant("closed") },
                new() { Response = () => animator.Play(arrival.Name) }, new() { AnimClip = arrival, Response = game.WinGame }),
        ];
    }

    static DragObject AddStep(GamePlay game, Node thing, Node target, Action refused, params ResponseEvent[] responses) =>
        Steps.AddStep(game, game.Responses, game.OnStepFinished, thing, target, refused,
            item => new ReturnToOriginPosition { dragObject = item }, [.. responses]);
}
