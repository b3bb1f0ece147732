/*
 * Lays out a walk in which a galloping dog tows a grandfather to a pond, and ties its two endings
 * to Sausage, which moves the shared "pair" node to the bank over 18 seconds. The Animator on that
 * node is the signal between them. When the walk runs out, Sausage sets its "Lose" flag and the
 * Plunge clip plays. When the bulrush is let go on the jaws, Sausage removes the Animator, and the
 * conditions in Build see that it is gone and swap the running dog for the sitting one. The poodle
 * joke waits for the win itself.
 */
namespace Level86;

/// <summary>The stall has sold out, but something that looks just like a sausage on a stick grows in the pond.</summary>
[Template("LevelData/Level86")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Shared by the pair and the bank. Sausage takes just the X of the bank and keeps the pair's
    /// own Y, so the walk stays level.
    /// </summary>
    const float PathY = -215;

    static readonly Vec2 BulrushAt = (-165, -345);

    /// <summary>Where the tick crowns the dog, from his middle: high enough to leave his new fluff clear.</summary>
    static readonly Vec2 CrownAt = (0, 230);

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jerk; Gallop keeps the same
    /// rule over its 0.32.
    /// </summary>
    static readonly Clip Towed = new Clip("towed").Looped()
        .Turn("arm-right", (0, 68), (0.25f, 74), (0.5f, 68)).Turn("arm-left", (0, -100), (0.25f, -135), (0.5f, -100))
        .Turn("body", (0, 14), (0.25f, 18), (0.5f, 14)).Turn("leg-right", (0, 14), (0.25f, 20), (0.5f, 14));

    static readonly Clip Gallop = new Clip("gallop").Looped()
        .Turn("fore-near", (0, 55), (0.16f, -35), (0.32f, 55)).Turn("fore-far", (0, 20), (0.16f, -55), (0.32f, 20))
        .Turn("hind-near", (0, -55), (0.16f, 30), (0.32f, -55)).Turn("hind-far", (0, -25), (0.16f, 50), (0.32f, -25))
        .Turn("trunk", (0, 3), (0.16f, -4), (0.32f, 3)).Shift("trunk", (0, (4, 8)), (0.16f, (0, 0)), (0.32f, (4, 8)))
        .Turn("flap", (0, 10), (0.16f, -16), (0.32f, 10)).Turn("wag", (0, -14), (0.16f, 14), (0.32f, -14));

    protected override void Build(Stage stage)
    {
        stage.Ask("Stop the dog before\nGrandpa gets wet!",
            tip: "The brown bulrush looks just like a sausage. Drag it to the dog.");
        stage.Backdrop("duck-pond");
        var stall = stage.Image("stall", (150, 205));
        stage.In(stall).Text("SOLD OUT", (0, -98), 32, Palette.RedShade);
        var duck = stage.Figure("duck", Cast.Duck.Wearing("airborne"), (175, -415), 0.5f);
        stage.Decoy(duck.Node, remark: "Come on in! Mind my bulrush.");

        // Plunge names the dog, grandpa, leash, wish, dust and splash as strings, so a child
        // renamed here must be renamed there too. The jaws are also a child of this group, which
        // keeps them on the dog as the pair moves.
        var pair = stage.In(stage.In(stage.Framed()).Group("pair", (-190, PathY)));
        var leash = pair.Group("leash").With(new Line(Vec2.Zero, Vec2.Zero) { Color = Palette.RedShade, Width = 7 });
        var grandpa = pair.Figure("grandpa", Cast.Grandfather.Feeling(Face.Shocked), (0, 0), 0.78f).Play(Towed);
        var hound = stage.In(pair.Group("dog", (215, 70), (200, 150)));
        var runner = hound.Puppet("running-dog", (-10, 5), 0.85f).With(new Animator(Gallop));
        var dog = hound.Figure("sitting dog", Cast.Dog, (0, -70), 0.68f);
        dog.Node.Hide();
        leash.Add(new Leash(grandpa.Puppet.Joint("hand-right"), hound.Group("collar", (8, 5))));
        var wish = pair.Image("wish", (265, 215));
        var dust = pair.Group("dust", (20, 8)).With(Dust(stage));
        var fluff = stage.In(dog.Puppet.Joint("head")).Image("fluff", (0, 40)).Hidden();
        var splash = pair.Image("effects/splash", (290, -20), 1.3f).Hidden();
        var walk = pair.Here.Add(new Animator(Animator.Still, Plunge(stage, splash)).While("Lose", true, to: "plunge"));
        stage.Decoy(stall, grandpa, "Not one sausage left!");

        stage.Images("reeds", 1, (-215, -365), (-105, -380), (270, -385));
        var bulrush = stage.Image("bulrush", BulrushAt).InFront().Trigger().With(new MoveTrigger());
        var jaws = pair.Group("jaws", (225, 75), (210, 180)).Trigger(1);
        var end = stage.Group("bank", (-65, PathY));
        bulrush.Add(new Sausage
        {
            time = 18,
            pointPerson = jaws,
            pointMove = end,
            personDog = pair.Here,
            tickAt = hound.Group("crown", CrownAt),
        });
        stage.Image("things/ball", (-255, 150), 0.7f).Draggable(returns: true)
            .OnTouching(jaws, () => stage.Say(grandpa.Node, "He only stops for sausages!"));

        // The pair sets out at X -190, so this warning comes 8 units into the walk and the duck's
        // protest 65 units in.
        pair.Here.When(() => pair.Here.LocalPosition.X > -182, () => stage.Say(grandpa.Node, "Whoa, boy! Heel! Sit!"));
        pair.Here.When(() => pair.Here.LocalPosition.X > -125,
            () => stage.Say(duck, "Paws off my bulrush!", Moves.ShakeHead, seconds: 3.5f));
        stage.PauseForDialogs(() => TweenControl.GetInstance().PauseTweener(pair.Here), () =>
        {
            // Once the dog has his sausage the walk must stay paused. Resuming it when a dialog
            // closes would carry the pair on to the bank and to Lose.
            if (walk.IsAlive) TweenControl.GetInstance().PlayTweener(pair.Here);
        });
        // Fires when the bulrush is let go on the dog, ahead of the verdict: the 0.4 turn is over
        // halfway through Sausage's 0.8 hand-over.
        pair.Here.When(() => !walk.IsAlive, () =>
        {
            (wish.Active, dust.Active, runner.Active) = (false, false, false);
            dog.Play(Moves.Love).Node.Show();
            stage.Hush();
            bulrush.TurnTo(-90, 0.4f);
            grandpa.Feel(Face.Happy).Play(Moves.Idle);
        });
        stage.WhenWon(() =>
        {
            // By now the bulrush has reached the jaws, so it can vanish as the fluff appears on
            // the sitting dog's head.
            bulrush.Hide();
            fluff.Show();
            stage.Burst(dog.Feel(Face.Shocked).Play(Moves.Idle).Node, "effects/puff", 16, sound: Sfx.Pop);
            stage.Say(grandpa.Play(Moves.Laugh), "I always wanted a poodle!", seconds: 4);
        });
    }

    static Particles Dust(Stage stage) => new(stage.Art("effects/puff"))
    {
        Rate = 7,
        Direction = 155,
        Spread = 35,
        Speed = (70, 130),
        Life = (0.4f, 0.7f),
        Scale = (0.15f, 0.3f),
    };

    /// <summary>
    /// The dog leaps first and vanishes at 0.45, just as the splash pops and sounds; the
    /// grandfather starts 0.05 later and vanishes at 0.6, with the burst of drops. The leash goes
    /// with the dog, or it would be left stretched to a hidden collar.
    /// </summary>
    static Clip Plunge(Stage stage, Node splash) => new Clip("plunge").Hide("wish", 0).Hide("dust", 0)
        .Hop("dog", 0, 0.45f, (310, 0), 110).Hop("grandpa", 0.05f, 0.6f, (290, 20), 130).Rotate("grandpa", 0.05f, 0.6f, -100)
        .Hide("dog", 0.45f).Hide("leash", 0.45f).Hide("grandpa", 0.6f).Pop("splash", 0.45f)
        .Sounding(0.45f, Sfx.Splash).Bursting(0.6f, splash, "effects/drop");
}
