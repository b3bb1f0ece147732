namespace Level37;

/// <summary>The desk has every colour of button but red. The red one is the teddy's belly button, and he is ticklish.</summary>
[Template("LevelData/Level37")]
sealed class Template : ScreenTemplate
{
    const string Tip = "It is not on the desk: press the teddy's belly button, then OK. He is ticklish, so it takes two goes.";

    const float ShelfTop = 165;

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
        stage.Decoy(stage.In(singer.Puppet.Joint("head")).Area("face", (0, 55), (120, 110)), singer, "Lower. But I'm ticklish!");
        var tummy = stage.In(singer.Puppet.Joint("torso"));
        tummy.Image("belly-button", (0, 44), 0.6f);
        var button = tummy.Area("red button", (0, 44), (56, 56));

        stage.Decoy(stage.Image("microphone", (-20, 165)), monkey, "No need to shout. Just find the button.");

        Ui.Card(stage.Here, "shelf", (-195, ShelfTop - 8), (250, 18), Palette.Wood, 8);
        Figure[] chorus = [Chick(-275, Cast.Chick), Chick(-195, Cast.Chick.Fur(Palette.Red)), Chick(-115, Cast.Chick)];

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

        var takes = new Takes(stage, singer, monkey, chorus);
        var tape = stage.Animator(Animator.Still, takes.Giggles, takes.Hit);
        meter.WhenShown(() => tape.Play(game.countClick == 1 ? "giggles" : "hit"));
        game.btnOK.WhenShown(() =>
            stage.Say(monkey, game.countClick == 1 ? "Oh dear. Press OK." : "That's the one!\nPress OK.", seconds: 4));
        game.text.WhenShown(() => stage.Say(singer, "Ahem. Sorry.\nPress it again!", Moves.Nod, seconds: 4));
        stage.WhenWon(() =>
        {
            var disc = stage.Image("gold-disc", (175, 270));
            disc.PunchScale(Vec2.All(0.2f), 0.5f);
            stage.Burst(disc, "effects/sparkle");
            display.Here.Hide();
            singer.Play(Moves.Cheer);
            stage.Say(monkey.Play(Moves.Dance), "A hit!", seconds: 4);
        });

        Figure Chick(float x, Character who)
        {
            var chick = stage.Figure("chick", who, (x, ShelfTop), 0.5f);
            stage.Decoy(chick.Node, remark: "Cheep! We only do the oohs.");
            return chick;
        }
    }
}
