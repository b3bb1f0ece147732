/*
 * Builds a dark bedroom and hands its parts to GamePlay, which runs the win through two clips made
 * here. Dropped balloons start the jump; at its top they burst and the lamp's clip begins, and
 * once the lamp is lit GamePlay flickers between the dark group and the brave girl. Other
 * reactions hang on WhenShown: the hero's shrinks the monster, the turtle's sends the pet away.
 * The timing is thus split between clips, tweens and GamePlay's waits, and a change to one must be
 * checked against the others.
 */
namespace OrlaMedia.Level63;

/// <summary>The monster is only the turtle's shadow, and the cord of the light hangs high, but balloons go up.</summary>
[Template("LevelDataNew/Level63")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 StandsAt = (-200, -330);

    protected override void Build(Stage stage)
    {
        stage.Ask("Get rid of the monster!",
            tip: "It's the turtle's shadow! Turn the light on: drag the balloons to the girl, and up she goes to the cord.");
        stage.Backdrop("places/bedroom no-window no-shelf");
        var child = Cast.Girl.Wearing("hair:curly", "top:stripes").Skin(Palette.SkinDark).Hair(Cast.BlackHair).Top(Palette.Blue);
        stage.Image("tank", (135, 150));

        // The dark belongs to the frightened girl, so the lamp flickers as she changes.
        var inTheDark = stage.Group("in the dark");
        Ui.Patch(inTheDark, "dark", Stage.Frame.Center, Stage.Frame.Size, Palette.Dim, 36);
        stage.In(inTheDark).Image("beam", (130, 20));
        var girl = stage.In(inTheDark).Figure("girl", child, StandsAt, 0.9f).Play(Moves.Shiver);
        // Stands outside the dark group, at the place and scale of the shivering girl, since she
        // has to stay when that group goes off with the girl in it.
        var hero = stage.Figure("brave girl", child.Wearing("cape"), StandsAt, 0.9f).Play(Moves.Cheer);
        stage.Decoy(girl.Node, girl, "The light cord is\nway up there!");

        var monster = stage.Figure("monster", Cast.Creature(stage.Art("monster")), (135, -25)).Play(Moves.Eat);
        stage.Decoy(monster.Node, remark: "Munch. Munch. Munch.");
        var turtle = stage.Figure("turtle", Cast.Turtle, (115, -212), 0.85f).Mirror().Play(Moves.Eat);
        stage.In(turtle.Node).Image("things/crown", (14, 62), 0.8f);
        stage.Image("torch", (292, -285)).Tilted(22).OnPress(() => Complain("My torch! It's too near the monster."));
        // The turtle above is hidden from the start of play until the monster goes, so this second
        // figure, with the same place, scale and crown, is the one the player sees until then.
        var pet = stage.Figure("pet", Cast.Turtle, (115, -212), 0.85f).Mirror().Play(Moves.Idle);
        stage.In(pet.Node).Image("things/crown", (14, 62), 0.8f);
        stage.Decoy(pet.Node, pet, "Munch. Munch.");
        stage.Image("toy-box", (125, -280))
            .OnPress(() => Complain("Too heavy to push. And not tall enough."));

        var fitting = stage.Group("fitting", (-235, 200));
        var lamp = stage.In(fitting).Image("lamp");
        lamp.OnPress(() => Complain("I can't reach the cord!"));
        var balloons = stage.Image("pictures/balloons", (-75, 140), 0.5f, "balloons").Carried();
        var held = girl.Hold(stage.Art("pictures/balloons"), 0.9f, grip: (0, -170));
        stage.Image("sword", (-20, -385), 0.8f).Tilted(-70).Carried()
            .Useless(() => stage.Say(girl, "It goes right through him!", Moves.Shock));
        stage.Image("things/book", (115, -395), 0.8f).Carried().Useless(() => stage.Say(girl, "Too flat, and no bounce at all."));

        // The clips below call the game, and the game needs the clips, so the variable comes first
        // and the lambdas read it only when they run.
        GamePlay game = null!;
        var home = girl.Node.LocalPosition;
        var jump = new Clip("jump").Act("girl", 0, Moves.HandsUp)
            .Sounding(0, Sfx.Whoosh)
            .Move("girl", 0.05f, 0.8f, home + (-10, 265), Ease.InOutQuad)
            .Sounding(0.8f, Sfx.Pop)
            .Call(0.8f, () =>
            {
                stage.Burst(held, "effects/burst", 6);
                game.OnShowMushroom();
            })
            .Move("girl", 0.9f, 1.3f, home, Ease.InQuad);
        // Starts at 0.8 s of the jump, so the lamp lights at 0.8 + 0.55 = 1.35 s, just after the
        // girl is back down at 1.3 s.
        var tug = new Clip("play").Stretch("lamp", (0, (1, 1)), (0.15f, (1, 1.02f)), (0.35f, (1, 1)))
            .Sounding(0.1f, Sfx.Click)
            .Look("lamp", 0.55f, "lit").Call(0.55f, () => game.OnMarioToHero());
        game = stage.Script(new GamePlay
        {
            dragObjects = [balloons],
            target = [held],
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

        balloons.WhenRefused(by: monster.Node, () => stage.Say(girl, "Balloons can't scare a shadow!"));
        hero.Node.WhenShown(() =>
        {
            // The flicker shows the hero three times, and only the first may start the tweens.
            // That is 0.1 s in, so the 1.4 s of shrinking end at about 1.5 s, when GamePlay, after
            // 0.5 s of flicker and a 1 s beat, swaps monster for turtle.
            if (Tweens.IsTweening(monster.Node)) return;
            monster.Node.ScaleTo(0.3f, 1.4f).Eased(Ease.InQuad);
            monster.Node.MoveLocalTo(turtle.Node.LocalPosition, 1.4f).Eased(Ease.InQuad);
        });
        turtle.Node.WhenShown(() =>
        {
            pet.Node.Hide();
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
