namespace Level74;

/// <summary>
/// The turtle is far too slow to walk to the apple before the little ones do. Tapped on the head it hides in its
/// shell, and a shell on ice slides like a puck.
/// </summary>
[Template("LevelData/Level74")]
sealed class Template : ScreenTemplate
{
    /// <summary>World units a second: quick enough to look like a push, slow enough to stay in sight after the hit.</summary>
    const float SlideSpeed = 1.6f;

    const float IceY = -300;
    static readonly Vec2 TurtleAt = (-215, IceY), SnackAt = (90, IceY - 10);
    static readonly Vec2[] LittleOnes = [(-210, -60), (-90, -60), (30, -60)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the apple before\nthe little turtles do",
            tip: "Tap the turtle's head: it hides in its shell. Then tap the shell, and it slides across the ice.");
        stage.Backdrop("frozen-pond");
        var game = stage.Script(new GamePlay());
        var smalls = LittleOnes.Select((at, i) =>
            stage.Figure($"little turtle {i + 1}", Cast.Turtle.Feeling(Face.Sly), at, 0.4f).Node.Add(new SmallTurtle())).ToArray();

        var snack = stage.Image("food/apple", SnackAt, 0.6f, "apple");
        snack.Add(new BoxCollider { Size = snack.Size * 0.6f });
        var flown = stage.Group("snack's landing", (230, 230));

        var turtle = stage.Image("shell", TurtleAt, name: "turtle");
        var head = stage.In(turtle).Image("head", (120, -10), name: "big head");
        var feet = new[] { (-60f, -60f), (50f, -60f) }.Select(at => stage.In(turtle).Image("flipper", at, name: "flipper")).ToArray();
        turtle.Add(new Body { GravityScale = 0, Constraints = Constraints.FreezeRotation });
        turtle.Add(new BoxCollider { Size = turtle.Size * 0.8f }).TouchesOnly(snack);
        var big = turtle.Add(new Turtle
        {
            moveSpeed = SlideSpeed,
            snackPositionAfter = flown,
            gamePlay = game,
            bodyParts = [head, .. feet],
            smallTurtles = smalls,
        });
        head.OnClick(big.HideAllBodyParts);
        turtle.OnClick(() =>
        {
            if (!big.canAttack) stage.Say(turtle, "Walk? At my speed we'll be here till spring.");
        });

        stage.WhenWon(() => stage.Say(turtle, "Strike! The apple is mine."));
    }
}
