namespace Level12;

/// <summary>The night sky has buttons and hangs from two pegs: it is a giant's dress, drying in front of the sun.</summary>
[Template("LevelData/Level12")]
sealed class Template : ScreenTemplate
{
    static readonly Color Gloom = Color.Hex(0x494473);

    protected override void Build(Stage stage)
    {
        stage.Ask("Noon, and the sky says bedtime.\nBring back the day!",
            tip: "Since when has the night had buttons? Pull it off the washing line.");
        var field = stage.Backdrop("places/street no-sun no-clouds no-lamp");
        field.Color = Gloom;
        var sky = stage.In(stage.Framed());
        var stars = sky.Image("stars", (0, 150));
        var sun = sky.Image("things/sun", (-15, 210), 1.5f);
        var covered = sky.Group("behind the dress", (0, 130), (40, 40)).Trigger(1);
        var dress = sky.Image("dress", (0, 105), 1.02f).Trigger(0.55f, covered);
        dress.Add(new MObject { returnToInitialPosition = true });
        dress.Require<Sprite>().AlphaHitThreshold = 0.5f;
        var line = sky.Image("washing-line", (0, 355)).Tinted(Color.Lerp(Gloom, Palette.White, 0.45f));

        stage.Decoy(stage.Image("noon-clock", (-260, -255)), remark: "Twelve sharp. I am never wrong.");
        var pigeon = stage.Figure("pigeon", Cast.Bird.Fur(Palette.Metal), (-120, -400), 0.75f).Play(Moves.Sleep);
        var snores = stage.Emitter("effects/zzz", (-90, -250), perSecond: 0.7f);
        stage.Decoy(pigeon.Node, remark: "No sun, no coo.");
        var flower = stage.Decoy(stage.Image("sunflower", (60, -295)), remark: "Zzz... it smells of soap...");
        var builder = stage.Figure("builder", Cast.Builder.Feeling(Face.Thinking), (235, -420), 0.75f);
        stage.Decoy(builder.Node, builder, "Lunch at noon, in the dark? It's the giant's washing day again.");

        var game = stage.Script(new GamePlay());
        dress.Add(new Dress { gamePlay = game });
        game.winAction = () =>
        {
            dress.Require<MObject>().StopMoving();
            dress.MoveLocalTo((205, 250), 0.8f);
            dress.ScaleTo(0.38f, 0.8f);
            dress.TurnTo(8, 0.8f);
            Sound.instance.Play(Sfx.Whoosh);
            field.TintTo(Palette.White, 0.6f);
            line.SetTint(Palette.White);
            stage.Burst(sun, "effects/sparkle");
            stars.FadeTo(0, 0.4f);
            snores.Hide();
            flower.ShowVariant("awake");
            pigeon.Play(Moves.Cheer);
            stage.Say(builder.Play(Moves.Laugh), "A giant\nNIGHT dress!", seconds: 4);
        };
    }
}
