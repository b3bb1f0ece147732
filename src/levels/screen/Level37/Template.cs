namespace Level37;

/// <summary>The desk has every colour of button but red. The red one is the teddy's belly button, and he is ticklish.</summary>
[Template("LevelData/Level37")]
sealed class Template : ScreenTemplate
{
    const string Tip = "It is not on the desk: press the teddy's belly button, then OK. He is ticklish, so it takes two goes.";

    static readonly Vec2 DeskAt = (150, -290);

    static readonly (Color Color, AudioClip Sound, string Remark)[] DeskButtons =
    [
        (Palette.Blue, Sfx.Splash, "That one flushes the loo."),
        (Palette.Yellow, Sfx.Mail, "That one orders bananas."),
        (Palette.Green, Sfx.Boing, "Not my ejector seat!"),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Record a hit song.\nPress the red button!", Tip);
        stage.Backdrop("studio");
        var monkey = stage.Figure("monkey", Cast.Monkey, DeskAt + (45, 45), 0.95f);
        stage.Decoy(monkey.Node, remark: "Round, red, four little holes. I saw it just now.");
        stage.Image("desk", DeskAt);
        foreach (var (index, (color, sound, remark)) in DeskButtons.Index())
        {
            stage.Image(stage.Art("push-button").Recolor(Palette.Blue, color), DeskAt + (100 * index - 100, 42)).OnClick(() =>
            {
                Sound.instance.Play(sound);
                stage.Say(monkey, remark, Moves.Shock);
            });
        }

        var singer = stage.Figure("singer", Cast.Bear, (-175, -350), 1.55f);
        var tummy = stage.In(singer.Puppet.Joint("torso"));
        tummy.Image("belly-button", (0, 44), 0.6f);
        var button = tummy.Area("red button", (0, 44), (56, 56));

        stage.Decoy(stage.Image("microphone", (-20, 165)), monkey, "No need to shout. Just find the button.");

        var display = stage.In(Ui.Card(stage.Here, "display", (175, 290), (270, 110), Palette.Night).Node);
        var meter = display.Image("waveform").Tinted(Palette.InkSoft).Hidden();
        var game = stage.Script(new GamePlay
        {
            hintText = Tip,
            btnStart = button,
            microphoneStatic = display.Text("READY", Vec2.Zero, 44, Palette.Lawn).Node,
            microphone = stage.Emitter("effects/music-note", (-90, 60), name: "live").Hidden(),
            text = display.Text("All giggles.\nTake two!", Vec2.Zero, 32, Palette.Yellow).Node.Hidden(),
            loadBar = meter,
            orangeBar = stage.In(meter).Image("waveform").Tinted(Palette.Orange),
        });
        game.btnOK = display.Button("OK", Vec2.Zero, game.BtnOK, Palette.Green, 190).Hidden();
        button.OnClick(game.BtnStart);

        meter.WhenShown(() =>
        {
            var giggles = game.countClick == 1;
            Sound.instance.Play(giggles ? Songs.Giggle : Songs.Hit);
            singer.Play(giggles ? Moves.Laugh : Moves.Dance);
            stage.Say(singer, giggles ? "Hee hee! That tickles!" : "La la la LAAA!", seconds: 2.6f);
        });
        game.btnOK.WhenShown(() =>
        {
            singer.Play(Moves.Idle);
            stage.Say(monkey, "Got it. Press OK.", Moves.Nod);
        });
        stage.WhenWon(() =>
        {
            var disc = stage.Image("gold-disc", (175, 270));
            disc.PunchScale(Vec2.All(0.2f), 0.5f);
            stage.Burst(disc, "effects/sparkle");
            display.Here.Hide();
            singer.Play(Moves.Cheer);
            stage.Say(monkey.Play(Moves.Dance), "A hit!", seconds: 4);
        });
    }
}
