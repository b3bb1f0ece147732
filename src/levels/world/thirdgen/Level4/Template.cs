namespace V3.Level4;

/// <summary>
/// The vase lies broken, and of three girls one holds a hammer and one a broom. The quiet one with empty hands has a
/// ball behind her back, peeking out at her side, and it rolls out as soon as she is asked.
/// </summary>
[Template("LevelNewV3/Level4")]
sealed class Template : WorldTemplate
{
    const string Decided = "decided", BallRolls = "ball rolls";
    const float GirlScale = 1.3f;

    /// <summary>The girls stand back against the counter, so the tick in the middle lands below their faces.</summary>
    const float Feet = -160;

    protected override void Build(Stage stage)
    {
        stage.Ask("Who broke\nthe vase?",
            tip: "Something round is peeking out from behind someone's back. Click the girl who is hiding it.");
        stage.Backdrop("places/kitchen");

        // Drawn before the girls, so only a crescent of it shows behind the quiet girl's back.
        var ball = stage.Image("things/ball", (285, Feet + 150), 0.6f);
        var hammerGirl = stage.Figure("hammer girl", Cast.Girl.Wearing("hair:bob").Hair(Palette.OrangeShade).Top(Palette.Green)
            .Feeling(Face.Sly), (-230, Feet), GirlScale);
        stage.Image("things/hammer", (-160, Feet + 140), 0.58f, name: "toy hammer").Tilted(-20);
        var broomGirl = stage.Figure("broom girl", Cast.Girl.Wearing("hair:ponytail").Hair(Cast.BlackHair).Top(Palette.Violet)
            .Feeling(Face.Worried), (0, Feet), GirlScale);
        stage.Image("things/broom", (70, Feet + 120), 0.85f, name: "broom").Tilted(12);
        var quietGirl = stage.Figure("quiet girl", Cast.Girl.Wearing("hair:curly").Top(Palette.Yellow).Feeling(Face.Happy),
            (230, Feet), GirlScale);
        stage.Image("shards", (-40, -330), 1.15f);

        var scene = stage.Animator(Animator.Still, Denies(hammerGirl, GamePlay.FirstGirl, "It's a toy!\nIt only goes squeak."),
            Denies(broomGirl, GamePlay.SecondGirl, "I was sweeping\nit up!"), OwnsUp(quietGirl));
        var rolling = stage.In(ball).Animator(new Clip("roll").Lasting(1.2f)
            .Move("", 0, 1.2f, (170, -350), Ease.OutQuad).Rotate("", 0, 1.2f, 420));
        rolling.Enabled = false;
        var script = stage.Script(new GamePlay { animator = scene, animatorBg = rolling });
        scene.OnEvent(Decided, script.WinGame);
        scene.OnEvent(BallRolls, script.MoveBG);

        foreach (var (index, girl) in new[] { hammerGirl, broomGirl, quietGirl }.Index())
        {
            girl.Node.Trigger(share: 1).With(new PressEvent { response = () => script.ClickGirl(index) });
        }
    }

    /// <summary>A girl who did not do it says so, and the scene decides.</summary>
    static Clip Denies(Figure girl, string name, string line) => new Clip(name).Lasting(2.4f)
        .Act(girl.Node.Name, 0, Moves.ShakeHead)
        .Saying(0.1f, girl, line, seconds: 2)
        .Event(2.4f, Decided);

    /// <summary>The ball gives her away before she can say a word.</summary>
    static Clip OwnsUp(Figure girl) => new Clip(GamePlay.RightGirl).Lasting(2.6f)
        .Act(girl.Node.Name, 0, Moves.Shock)
        .Event(0.2f, BallRolls)
        .Saying(1.3f, girl, "Oops... it bounced.", seconds: 4)
        .Act(girl.Node.Name, 1.3f, Moves.Shrug)
        .Event(2.6f, Decided);
}
