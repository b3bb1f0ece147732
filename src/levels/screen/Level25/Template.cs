/*
 * Lays out two banks with water between them, a carrot on the far side and a climb of four leaves
 * to the word BIG in the question. The buttons drive the Rabbit, which judges by tag and name what
 * it touches: the carrot wins, the water loses and BIG makes it grow. Rabbit destroys the trigger
 * it meets, so the callbacks here read from big.IsAlive whether the word has been taken.
 */
namespace Level25;

/// <summary>Too wide a river for a little rabbit. The beanstalk leads up to the question, which has a BIG to spare.</summary>
[Template("LevelData/Level25")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -210, StalkX = -218;
    const float LeafPitch = 115, LeafReach = 58;

    protected override void Build(Stage stage)
    {
        stage.Ask("Get to the carrot.\nOne BIG jump should do it!",
            tip: "Run with A and D, jump with W. Hop up the leaves and grab the word BIG, then leap the river.");
        stage.Backdrop("river");
        var land = stage.In(stage.Framed());
        var stalk = land.Image("beanstalk", (StalkX, GroundY + 290));
        var carrot = land.Image("food/carrot", (275, GroundY + 48), 1.1f).Trigger(0.6f).Tilted(-85).Tagged("ObjWiner");
        var (near, far) = (Bank(land, "near bank", -240), Bank(land, "far bank", 280));
        far.Children[0].Flipped();
        stage.Script(new GamePlay { thanh1 = near, thanh2 = far });
        // Rabbit looks for the name water, so renaming this platform would stop it from losing the
        // level. Its top, at -400 + 50 = -350, lies 140 below the banks.
        stage.Platform("water", (0, -400), (720, 100));
        foreach (var x in (float[])[-380, 380]) stage.Platform("wall", (x, 300), (100, 1400));

        var heroes = stage.Group("heroes").InFront();
        var runner = stage.In(heroes).Runner("rabbit", Cast.Rabbit, (-170, GroundY), 0.4f, box: (44, 90));
        var (figure, mover) = (runner.Figure, runner.Node.Add(new CharacterMover { JumpForce = 490 }));
        // Growing later lifts the speed from 10 to 19 and the jump force from 490 to 720.
        var rabbit = runner.Node.Add(new Rabbit { controller = mover, right = heroes, speedMove = 10 });
        // Leaves alternate between the sides of the stalk: the first has its top at (-276, -95),
        // the second at (-160, 20), and the fourth reaches a height of 250.
        for (var leaf = 1; leaf <= 4; leaf++)
        {
            var top = new Vec2(StalkX + (leaf % 2 == 0 ? LeafReach : -LeafReach), GroundY + leaf * LeafPitch);
            land.Image("leaf", top - (0, 20)).Require<Sprite>().FlipX = top.X < StalkX;
            stage.Ledge("ledge", top, 112, runner);
        }
        land.Image("water", (0, -362), name: "waves").InFront(2);

        var big = stage.Text("BIG", stage.InQuestion("BIG").Center, 41, Palette.Orange);
        big.OutlineWidth = 4;
        big.Node.Add(new BoxCollider { Size = (70, 44) }).TouchesOnly(runner.Node);
        carrot.Require<Collider>().TouchesOnly(runner.Node);
        stage.Decoy(big.Node, figure, "I could do with that. But it is so high up!");
        stage.Decoy(stalk, figure, "I wonder what is at the top.");

        var steering = stage.RunAndJumpButtons(rabbit.Backwards, rabbit.MoveForward, rabbit.StopMove, rabbit.Jump);
        steering.Node.InFront(3).With(new Buttons()).When(() => rabbit.isCanMove, steering.Steer);
        runner.Node.When(() => !big.IsAlive, () =>
        {
            // The space goes with the word, so "One BIG jump" becomes "One jump" with a single
            // gap.
            stage.Question!.Text = stage.Question.Text.Replace("BIG ", "");
            stage.Burst(figure.Feel(Face.Sly).Node, "effects/star", sound: Sfx.Reveal);
        });
        stage.WhenLost(() =>
        {
            stage.Burst(runner.Node, "effects/drop", 16, sound: Sfx.Splash);
            stage.Say(figure.Play(Moves.Shiver), big.IsAlive ? "Brr! If only I were BIG." : "Big splash. Wrong kind of big.");
        });
        stage.WhenWon(() =>
        {
            stage.In(figure.Play(Moves.Love).Puppet.Joint("head")).Image("food/carrot", (-55, 8), 0.85f).Tilted(12);
            figure.After(0.9f, () => stage.Say(figure, "Huh. It looked bigger from over there.", seconds: 4));
        });
    }

    static Node Bank(Stage land, string name, float x)
    {
        // Half the height of 244 is 122, so the top edge lies exactly at GroundY.
        var bank = land.Platform(name, (x, GroundY - 122), (240, 244));
        land.In(bank).Image("bank");
        return bank;
    }
}
