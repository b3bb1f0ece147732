namespace OrlaMedia.Level63;

/// <summary>The monster is only a shadow, and the cord of the light hangs just too high.</summary>
[Template("LevelDataNew/Level63")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 StandsAt = (-200, -330);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get rid of the monster!",
            tip: "It is only a shadow. Drag the bouncy ball to her feet, so that she can reach the light cord.");
        stage.Backdrop("places/bedroom no-window no-shelf");
        var child = Cast.Girl.Wearing("hair:curly", "top:stripes").Skin(Palette.SkinDark).Hair(Cast.BlackHair).Top(Palette.Blue);
        stage.Image("tank", (135, 150));

        // The dark belongs to the frightened girl, so the lamp flickers as she changes.
        var inTheDark = stage.Group("in the dark");
        Ui.Patch(inTheDark, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.Dim, 36);
        stage.In(inTheDark).Image("beam", (130, 20));
        var girl = stage.In(inTheDark).Figure("girl", child, StandsAt, 0.9f).Play(Moves.Shiver);
        var hero = stage.Figure("brave girl", child.Wearing("cape"), StandsAt, 0.9f).Play(Moves.Cheer);
        stage.Decoy(girl.Node, girl, "If only I could jump higher!");

        var monster = stage.Figure("monster", Cast.Creature(stage.Art("monster")), (135, -25)).Play(Moves.Eat);
        stage.Decoy(monster.Node, remark: "Munch. Munch. Munch.");
        var turtle = stage.Figure("turtle", Cast.Turtle, (115, -212), 0.85f).Mirror().Play(Moves.Eat);
        stage.In(turtle.Node).Image("things/crown", (14, 62), 0.8f);
        stage.Image("torch", (292, -285)).Tilted(22).OnPress(() => Complain("My torch! It's too near the monster."));
        stage.Image("toy-box", (125, -280))
            .OnPress(() => Complain("Too heavy to push. Is anything bouncy?"));

        var fitting = stage.Group("fitting", (-235, 200));
        var lamp = stage.In(fitting).Image("lamp");
        lamp.OnPress(() => Complain("I can't reach the cord!"));
        var ball = stage.Image("things/ball", (255, -385), 0.8f).Carried();
        var springboard = stage.Image("things/ball", StandsAt + (20, 20), 0.8f, "springboard");
        stage.Image("sword", (-20, -385), 0.8f).Tilted(-70).Carried()
            .Useless(() => stage.Say(girl, "It goes right through him!", Moves.Shock));
        stage.Image("things/book", (115, -395), 0.8f).Carried().Useless(() => stage.Say(girl, "Too flat, and no bounce at all."));

        GamePlay game = null!;
        var home = girl.Node.LocalPosition;
        var jump = new Clip("jump").Act("girl", 0, Moves.HandsUp)
            .Hop("girl", 0, 0.4f, home + (20, 62), height: 70)
            .Sounding(0.4f, Sfx.Boing)
            .Move("girl", 0.4f, 0.8f, home + (-10, 265), Ease.OutQuad)
            .Call(0.8f, () => game.OnShowMushroom())
            .Move("girl", 0.9f, 1.3f, home, Ease.InQuad);
        var tug = new Clip("play").Stretch("lamp", (0, (1, 1)), (0.15f, (1, 1.02f)), (0.35f, (1, 1)))
            .Sounding(0.1f, Sfx.Click)
            .Look("lamp", 0.55f, "lit").Call(0.55f, () => game.OnMarioToHero());
        game = stage.Script(new GamePlay
        {
            dragObjects = [ball],
            target = [springboard],
            radius = 1.7f,
            marioAnim = stage.In(inTheDark).Animator(Animator.Still, jump),
            blockAnim = stage.In(fitting).Animator(Animator.Still, tug),
            mario = inTheDark,
            hero = hero.Node,
            dinosaur = monster.Node,
            turtle = turtle.Node,
            objWater = stage.Image("effects/drop", StandsAt + (-88, 235), 0.4f).Tilted(-30),
            objWater_2 = stage.Image("effects/drop", StandsAt + (88, 235), 0.4f).Tilted(30),
        });

        ball.WhenRefused(by: monster.Node, () => stage.Say(girl, "Boing! It bounced off the wall."));
        hero.Node.WhenShown(() =>
        {
            if (Tweens.IsTweening(monster.Node)) return;
            monster.Node.ScaleTo(0.3f, 1.4f).Eased(Ease.InQuad);
            monster.Node.MoveLocalTo(turtle.Node.LocalPosition, 1.4f).Eased(Ease.InQuad);
        });
        turtle.Node.WhenShown(() =>
        {
            stage.Burst(turtle.Node, "effects/heart", 6, sound: Sfx.Discovery);
            stage.Say(hero.Play(Moves.Laugh), "Pickle! That's MY crown!", seconds: 4);
        });

        // On the press, since a player will try to drag these things as often as to click them.
        void Complain(string line)
        {
            if (inTheDark.Active) stage.Say(girl, line, Moves.Shrug);
        }
    }
}
