namespace Level162;

/// <summary>
/// Eight sweets on the sweet shop's shelves, three of them too high for Theo. The potion makes him small, but a small hero
/// runs faster and jumps higher.
/// </summary>
[Template("LevelData/Level162")]
sealed class Template : ScreenTemplate
{
    const float Ground = -250, Low = -170, High = 0, Top = 170;

    /// <summary>Half the height of a jump after the potion is enough from one ledge to the next; before it, only the low one.</summary>
    const float Gravity = 0.45f, PlainJump = 180;

    /// <summary>The picture may stand taller than his solid box; the box alone decides where he fits.</summary>
    const float HeroScale = 0.6f;

    /// <summary>World units a second for each unit the hero is asked to move in a step.</summary>
    const float Stride = 24;

    static readonly Vec2 LeftLedge = (-180, Low), PotionLedge = (200, Low), Middle = (0, High);
    static readonly Vec2 TopLeft = (-205, Top), TopRight = (205, Top);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Theo collect all 8 sweets.\nSome are very high up!",
            tip: "Walk with A and D, jump with W. The potion makes Theo small, and small heroes jump higher.");
        stage.Backdrop("sweet-shop");
        stage.Platform("ground", (0, Ground - 50), (720, 100));

        var heroes = stage.Group("heroes").InFront();
        var runner = stage.In(heroes)
            .Runner("Theo", Cast.Boy.Feeling(Face.Happy), (-280, Ground), HeroScale, box: (44, 110), Gravity);
        runner.Node.Add(new CircleCollider { Radius = 22, Offset = (0, 35), IsTrigger = false });
        var mover = runner.Node.Add(new CharacterMover { JumpForce = PlainJump, SpeedPerAmount = Stride });
        var left = stage.In(heroes).Group("left limit", (-335, 0));
        var right = stage.In(heroes).Group("right limit", (335, 0));
        var ahead = stage.In(runner.Node).Group("ahead", (24, 55));

        foreach (var (name, top, width) in (ReadOnlySpan<(string, Vec2, float)>)
            [("left ledge", LeftLedge, 140), ("potion ledge", PotionLedge, 140), ("middle ledge", Middle, 170),
             ("top left ledge", TopLeft, 150), ("top right ledge", TopRight, 150)])
        {
            stage.Image("things/shelf", top + (0, -28), width / 260, name + " (art)");
            stage.Ledge(name, top, width, runner);
        }

        var potion = stage.Image("potion", PotionLedge + (20, 40), 0.7f, "potion").Trigger(0.7f, runner.Node);
        Vec2[] sweets =
        [
            (-150, Ground + 35), (60, Ground + 35), (290, Ground + 35), LeftLedge + (0, 35),
            Middle + (-45, 35), Middle + (45, 35), TopLeft + (0, 35), TopRight + (0, 35),
        ];
        foreach (var at in sweets) stage.Image("food/sweet", at, 0.7f, "sweet").KeptInSight().Trigger(0.8f, runner.Node);

        var hero = runner.Node.Add(new Hero
        {
            point_bg_left = left,
            point_bg_right = right,
            point_forward_hero = ahead,
            poision = potion,
        });
        var steering = stage.RunAndJumpButtons(hero.Backwards, hero.MoveForward, hero.StopMove, hero.Jump);
        steering.Node.InFront(3);
        stage.Decoy(potion, runner.Figure, "A shrinking potion? With a spring on the label...");
        stage.Say(runner.Figure, "Those top sweets are way too high for me!", seconds: 3);
        stage.WhenWon(() => stage.Say(runner.Figure.Play(Moves.Cheer), "All eight! Small but mighty!"));
    }
}
