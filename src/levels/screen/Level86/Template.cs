namespace Level86;

/// <summary>The stall has sold out, but something that looks just like a sausage on a stick grows in the pond.</summary>
[Template("LevelData/Level86")]
sealed class Template : ScreenTemplate
{
    const float PathY = -215;

    static readonly Clip Towed = new Clip("towed").Looped()
        .Turn("arm-right", (0, 68), (0.25f, 74), (0.5f, 68)).Turn("arm-left", (0, -100), (0.25f, -135), (0.5f, -100))
        .Turn("body", (0, 9), (0.25f, 12), (0.5f, 9));

    protected override void Build(Stage stage)
    {
        stage.Ask("Stop the dog before\nGrandpa gets wet!",
            tip: "The brown bulrush looks just like a sausage. Drag it to the dog.");
        stage.Backdrop("duck-pond");
        var stall = stage.Image("stall", (150, 205));
        stage.In(stall).Text("SOLD OUT", (0, -98), 32, Palette.RedShade);
        var duck = stage.Figure("duck", Cast.Duck.Wearing("airborne"), (275, -215), 0.5f);
        stage.Decoy(duck.Node, remark: "Come on in! Mind my bulrush.");

        var pair = stage.In(stage.In(stage.Framed()).Group("pair", (-205, PathY)));
        var leash = pair.Group("leash").With(new Line(Vec2.Zero, Vec2.Zero) { Color = Palette.RedShade, Width = 7 });
        var grandpa = pair.Figure("grandpa", Cast.Grandfather.Feeling(Face.Shocked), (0, 0), 0.78f).Play(Towed);
        var dog = pair.Figure("dog", Cast.Dog.Feeling(Face.Happy), (165, 0), 0.68f).Play(Moves.Run);
        leash.Add(new Leash(grandpa.Puppet.Joint("hand-right"), dog.Puppet.Joint("head")));
        var wish = pair.Image("wish", (215, 215));
        var fluff = stage.In(dog.Puppet.Joint("head")).Image("fluff", (0, 40)).Hidden();
        var splash = pair.Image("effects/splash", (270, 0), 1.4f).Hidden();
        var walk = pair.Here.Add(new Animator(Animator.Still, Plunge(stage, splash)).While("Lose", true, to: "plunge"));
        stage.Decoy(stall, grandpa, "Not one sausage left!");

        stage.Images("reeds", 1, (-215, -365), (-105, -380), (255, -370));
        var bulrush = stage.Image("bulrush", (-160, -335)).InFront().Trigger().With(new MoveTrigger());
        var jaws = pair.Group("jaws", (165, 75), (170, 180)).Trigger(1);
        var end = stage.Group("bank", (-35, PathY));
        bulrush.Add(new Sausage { time = 18, pointPerson = jaws, pointMove = end, personDog = pair.Here });
        stage.Image("things/ball", (-255, 150), 0.7f).Draggable(returns: true)
            .OnTouching(jaws, () => stage.Say(grandpa.Node, "He only stops for sausages!"));

        stage.PauseForDialogs(() => TweenControl.GetInstance().PauseTweener(pair.Here), () =>
        {
            if (walk.IsAlive) TweenControl.GetInstance().PlayTweener(pair.Here);
        });
        pair.Here.When(() => !walk.IsAlive, () =>
        {
            wish.Hide();
            dog.Play(Moves.Love);
            grandpa.Feel(Face.Happy).Play(Moves.Idle);
        });
        stage.WhenWon(() =>
        {
            bulrush.Hide();
            fluff.Show();
            Sound.instance.Play(Sfx.Pop);
            stage.Burst(dog.Feel(Face.Shocked).Play(Moves.Idle).Node, "effects/puff", 16);
            stage.Say(grandpa.Play(Moves.Laugh), "I always wanted a poodle!", seconds: 4);
        });
    }

    static Clip Plunge(Stage stage, Node splash) => new Clip("plunge").Hide("wish", 0)
        .Hop("dog", 0, 0.45f, (310, 10), 110).Hop("grandpa", 0.05f, 0.6f, (250, 40), 130).Rotate("grandpa", 0.05f, 0.6f, -100)
        .Hide("dog", 0.45f).Hide("leash", 0.45f).Hide("grandpa", 0.6f).Pop("splash", 0.45f)
        .Call(0.45f, () => Sound.instance.Play(Sfx.Splash)).Call(0.6f, () => stage.Burst(splash, "effects/drop"));
}
