/*
 * Sets up a bowling lane where the ball must be enlarged before it is rolled. Bowling, on the
 * ball, changes its scale and strikes each touched pin off listCots; RotateBowling, on an area
 * over the picture, aims and rolls it, then gives the verdict from what is left in that list. The
 * callbacks here watch the ball's scale, the arrow and the list, and answer with pictures, sound
 * and speech.
 */
namespace Level33;

/// <summary>No aim gets ten pins with a ball this small. But the ball is a pufferfish.</summary>
[Template("LevelData/Level33")]
sealed class Template : ScreenTemplate
{
    /// <summary>From this scale on, a straight roll takes every pin with room to spare.</summary>
    const float BigEnough = 2.4f;

    /// <summary>
    /// Shared by the arrow and the ball. They are siblings, so nothing but this common start keeps
    /// the arrow on the ball.
    /// </summary>
    static readonly Vec2 BallAt = (0, -295);

    protected override void Build(Stage stage)
    {
        stage.Ask("Ten pins, one little ball.\nBowl a strike!",
            tip: "The ball is a pufferfish. Turn the mouse wheel forwards to puff him right up, then click to roll.");
        stage.Backdrop("shipwreck");
        var alley = stage.In(stage.Framed());
        alley.Image("lane", (0, -40));
        var turtle = stage.Figure("turtle", Cast.Turtle, (-255, -150), 0.6f);
        var fish = stage.Figure("fish", Cast.Fish, (255, -60), 0.6f).Mirror();
        // Row 3 gives x = -105, -35, 35 and 105 at y = 179, and row 0 the single front pin at (0,
        // 35).
        var pins = Triangle().Select(at => alley.Image("pin", at, 0.9f).Trigger(0.5f)).ToList();

        var arrow = alley.Group("arrow", BallAt);
        stage.In(arrow).Image("aim", (0, 135));
        var ball = alley.Group("ball", BallAt);
        var puffer = stage.In(ball).Image("puffer", scale: 0.33f);
        ball.Add(new CircleCollider { Radius = 45 });
        arrow.Add(new AimArrow(ball));

        // A notch of the wheel spreads two fingers by 40 pixels, so this takes the ball from 1 to 3 in eight notches.
        var bowling = ball.Add(new Bowling { listCots = [.. pins], zoomSpeed = 0.375f });
        // As a child of the ball this point moves out with its scale, to 640 at scale 2, which is
        // why RotateBowling divides by the scale.
        var end = stage.In(ball).Group("end of the lane", (0, 320));
        stage.Area("alley", Stage.Frame.Center, Stage.Frame.Size)
            .Add(new RotateBowling { bowling = ball, arrow = arrow, pointGoing = end });
        stage.Script(new GamePlay());

        stage.Say(turtle, "Big breath, now!", seconds: 3);
        ball.When(() => ball.Scale.X < BigEnough, () => puffer.HideVariant("puffed"));
        ball.When(() => ball.Scale.X >= BigEnough, () =>
        {
            puffer.ShowVariant("puffed");
            Sound.instance.Play(Sfx.Boing);
            stage.Say(fish, "Whoa! Roll him!", Moves.Shock);
        });
        // Roll hides the arrow as it starts, so a hidden arrow is the sign that the ball is on its
        // way.
        ball.When(() => !arrow.Active, () =>
        {
            stage.Hush();
            Sound.instance.Play(Sfx.Whoosh);
            // Only the picture spins, because the ball's own angle is the aim. The 1.5 seconds
            // match RollSeconds in RotateBowling.
            puffer.TurnBy(720, 1.5f);
        });
        // Bowling removes pins from its own copy of the list, so this one still holds all ten.
        foreach (var pin in pins) pin.When(() => !bowling.listCots.Contains(pin), () => Scatter(pin));

        stage.WhenLost(() =>
            stage.Say(turtle, ball.Scale.X < BigEnough ? "If only he were bigger..." : "Aim for the middle!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            puffer.ShowVariant("proud");
            stage.Burst(puffer, "effects/star");
            fish.Play(Moves.Cheer);
            stage.Say(turtle.Play(Moves.Cheer), "Strike!\nSwell job!", seconds: 4);
        });
    }

    /// <summary>The pins' places, from the back row to the front.</summary>
    static IEnumerable<Vec2> Triangle() =>
        from row in Enumerable.Range(0, 4).Reverse()
        from column in Enumerable.Range(0, row + 1)
        select new Vec2(70 * (column - row / 2f), 35 + 48 * row);

    static void Scatter(Node pin)
    {
        // Pins fly outwards. The random part is at most 1, so it decides only for the pins at x =
        // 0; the others stand at least 35 to one side.
        var side = pin.LocalPosition.X + Dice.Range(-1f, 1f) < 0 ? -1 : 1;
        pin.MoveLocalTo(pin.LocalPosition + (side * Dice.Range(130f, 190f), Dice.Range(20f, 140f)), 0.6f);
        Sound.instance.Play(Sfx.Thud);
    }
}
