namespace Level154;

/// <summary>So many candles are a job for the fire brigade, or for a well-shaken bottle of lemonade.</summary>
[Template("LevelData/Level154")]
sealed class Template : ScreenTemplate
{
    const float TableTop = -235;

    static readonly Clip Flicker = new Clip("flicker").Looped()
        .Stretch("flame", (0, (1, 1)), (0.2f, (0.92f, 1.1f)), (0.4f, (1, 1))).Turn("flame", (0, -3), (0.2f, 3), (0.4f, -3));

    static readonly Clip Tremble = new Clip("tremble").Looped().Turn("", (0, -3), (0.06f, 3), (0.12f, -3));

    protected override void Build(Stage stage)
    {
        stage.Ask("Tortoise is 150 today.\nPut out his candles!",
            tip: "Hold Space to shake the lemonade, then click it to pop the cork.");
        stage.Backdrop("party");
        var blaze = stage.Group("blaze", (25, 70)).With(new Animator(Flicker));
        stage.In(blaze).Image("effects/flame", (0, 105), 1.8f).HingedAt((0.5f, 0));
        var cake = stage.Image("cake", (25, TableTop + 175));
        stage.In(cake).Text("150", (0, -125), 52, Palette.RedShade);

        stage.Image("stick", (-245, -60));
        var pinwheel = stage.Image("pinwheel", (-245, 125));
        var tortoise = stage.Figure("tortoise", Cast.Turtle.Feeling(Face.Worried), (-220, TableTop - 15), 0.82f);
        var head = stage.In(tortoise.Puppet.Joint("head"));
        head.Image("things/party-hat", (12, 112), 0.72f);
        var beard = head.Image("effects/puff", (20, -18), 0.7f).Hidden();
        var mouse = stage.Figure("mouse", Cast.Mouse.Feeling(Face.Worried), (-20, -440), 0.6f);
        stage.Decoy(stage.Figure("frog", Cast.Frog, (-190, -440), 0.6f).Node, remark: "We have been blowing since Tuesday.");
        stage.Decoy(tortoise.Node, remark: "Pff... pff... I am out of puff.");
        stage.Decoy(cake, mouse, "Ouch! This needs a fire hose.");
        stage.Decoy(mouse.Node, remark: "I brought the lemonade. Very gently.");

        pinwheel.OnClick(pinwheel.Add(new MoveV { circlee = pinwheel, easeType = EaseType.OutQuad }).xoayxoay).OnClick(() =>
        {
            Sound.instance.Play(Sfx.Whoosh);
            if (!Tweens.IsTweening(blaze)) blaze.PunchScale(Vec2.All(0.35f), 2, swings: 3);
            stage.Say(tortoise, "That only fans the flames!", Moves.Shock);
        });

        var bottle = stage.Image("bottle", (258, TableTop + 105)).Tilted(6);
        var alcohol = bottle.Add(new Alcohol { ruou = stage.Art("bottle open") });
        var pressure = bottle.Add(new Animator(Tremble) { Enabled = false });
        var jet = stage.Group("jet", (246, -35)).Hidden().With(Foam(stage));
        bottle.OnClick(alcohol.CkickNut).OnClick(() =>
        {
            if (!alcohol.isCondition) stage.Say(mouse, "Careful, it is fizzy. Do not shake it!", Moves.ShakeHead);
        });
        bottle.When(() => alcohol.isCondition, () =>
        {
            pressure.Enabled = true;
            bottle.ShowVariant("shaken");
            stage.Say(mouse, "Uh-oh. Nobody touch that cork!", Moves.Shock);
        });
        stage.WhenWon(() =>
        {
            pressure.Enabled = false;
            stage.Hush();
            jet.Show();
            Sound.instance.Play(Sfx.Pop);
            alcohol.After(0.9f, () =>
            {
                blaze.Hide();
                beard.Show();
                cake.ShowVariant("doused");
                Sound.instance.Play(Sfx.Splash);
                mouse.Play(Moves.Cheer);
                stage.Say(tortoise.Play(Moves.Laugh), "A beard, at last!", seconds: 4);
            });
        });
    }

    static Particles Foam(Stage stage) => new(stage.Art("effects/puff"))
    {
        Rate = 40,
        Direction = 106,
        Spread = 12,
        Speed = (720, 820),
        Gravity = 950,
        Life = (1.3f, 1.6f),
        Scale = (0.25f, 0.5f),
    };
}
