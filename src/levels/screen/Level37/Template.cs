/*
 * Builds a studio whose working record button is an invisible area on the bear's torso. Clicking
 * it runs GamePlay, which only shows and hides nodes on the display; the cartoon side listens for
 * those nodes to appear and plays the matching clip or remark. That keeps the rules free of
 * animation, but it means that the order in which GamePlay counts and shows matters here. Winning
 * swaps the display for a gold disc and plays the closing clip.
 */
namespace Level37;

/// <summary>
/// The desk's red button is taped over, and the studio is full of red things that are not buttons. The one that works is the
/// teddy's belly button, and he is ticklish.
/// </summary>
[Template("LevelData/Level37")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Used twice: as the tip of the question and as hintText, which GamePlay copies to the level
    /// manager when it begins.
    /// </summary>
    const string Tip = "The desk's is broken. Click the teddy's belly button, then OK. He is ticklish, so it takes two goes.";

    /// <summary>
    /// The chicks stand at this height. The shelf card is centred 8 below it and is 18 high, so its
    /// top edge lies at 166, just under their feet.
    /// </summary>
    const float ShelfTop = 165;

    /// <summary>
    /// The monkey and the four push-buttons are placed relative to this, so they move with the
    /// desk.
    /// </summary>
    static readonly Vec2 DeskAt = (150, -290);

    const float ButtonGap = 76;

    /// <summary>Low and to the left, so that the tick leaves his face clear.</summary>
    static readonly Vec2 SingerAt = (-210, -385);

    static readonly (Color Color, AudioClip Sound, string Remark)[] DeskButtons =
    [
        (Palette.Blue, Sfx.Splash, "That one flushes the loo."),
        (Palette.Red, Sfx.Thud, "Broken. Since the banana incident."),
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
            // Subtracting 1.5 centres four buttons on the desk, at offsets of -114, -38, 38 and
            // 114. With another number of buttons the 1.5 has to change too.
            var at = DeskAt + (ButtonGap * (index - 1.5f), 42);
            var push = stage.Image(stage.Art("push-button").Recolor(Palette.Blue, color), at, 0.86f).OnClick(() =>
            {
                Sound.instance.Play(sound);
                stage.Say(monkey, remark, Moves.Shock);
            });
            if (color != Palette.Red) continue;
            // Untouchable, so that clicks pass through the tape to the button beneath.
            stage.In(push).Image("tape", (0, 10), 0.95f).Touchable = false;
            push.OnClick(push.Wobble);
        }
        var lamp = stage.Image("lamp", (115, 178), 0.8f, name: "on-air lamp");
        stage.Decoy(lamp, monkey, "That's the on-air lamp. Look, no holes.");

        var singer = stage.Figure("singer", Cast.Bear, SingerAt, 1.45f);
        stage.Decoy(stage.In(singer.Puppet.Joint("head")).Area("face", (0, 55), (120, 110)), singer, "Lower. But I'm ticklish!");
        // Attached to the torso joint, so the belly button and its click area follow the bear as
        // he moves.
        var tummy = stage.In(singer.Puppet.Joint("torso"));
        var bellyButton = tummy.Image("belly-button", (0, 44), 0.5f);
        var goldButton = tummy.Image(stage.Art("belly-button").Recolor(Palette.Red, Palette.Yellow), (0, 44), 0.5f,
            name: "gold belly-button").Hidden();
        // Kept apart from the picture because GamePlay hides the button during a take, which
        // blocks a second start, while the belly button must stay in view.
        var button = tummy.Area("red button", (0, 44), (70, 70));

        stage.Decoy(stage.Image("microphone", (-20, 165)), monkey, "No need to shout. Just find the button.");

        Ui.Card(stage.Here, "shelf", (-195, ShelfTop - 8), (250, 18), Palette.Wood, 8);
        // The order counts: Takes staggers the chicks' moves by index, and the closing clip gives
        // its \"Ooooh!\" to index 1, the red one.
        Figure[] chorus =
        [
            Chick(-275, Cast.Chick, "Cheep! We only do the oohs."),
            Chick(-195, Cast.Chick.Fur(Palette.Red), "Red, yes. A button, no. Cheep!"),
            Chick(-115, Cast.Chick, "Cheep! We only do the oohs."),
        ];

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
        // Needs the script's BtnOK, so it can only be made once the script exists.
        game.btnOK = display.Button("OK", Vec2.Zero, game.BtnOK, Palette.Green, 190).Hidden();
        button.OnClick(game.BtnStart);

        var takes = new Takes(stage, singer, monkey, chorus);
        // The clips are played by name below, so those strings must match the names given in
        // Takes.
        var tape = stage.Animator(Animator.Still, takes.Giggles, takes.Hit, takes.Gold);
        // BtnStart raises countClick before it shows the meter, so the count is already 1 here on
        // the first take and 2 on the second.
        meter.WhenShown(() => tape.Play(game.countClick == 1 ? "giggles" : "hit"));
        game.btnOK.WhenShown(() =>
            stage.Say(monkey, game.countClick == 1 ? "Oh dear. Press OK." : "That's the one!\nPress OK.", seconds: 4));
        game.text.WhenShown(() => stage.Say(singer, "Ahem. Sorry.\nPress it again!", Moves.Nod, seconds: 4));
        stage.WhenWon(() =>
        {
            var disc = stage.Image("gold-disc", (175, 270));
            disc.PunchScale(Vec2.All(0.2f), 0.5f);
            stage.Burst(disc, "effects/sparkle");
            // Hides the whole display card, including the OK and READY nodes inside it, to clear
            // the place for the disc.
            display.Here.Hide();
            bellyButton.Hide();
            goldButton.Show();
            goldButton.Add(new Idling { Pulse = 0.25f, Period = 0.6f });
            Sound.instance.Play(Sfx.Sparkle);
            singer.Play(Moves.Cheer);
            tape.Play("gold");
        });

        Figure Chick(float x, Character who, string remark)
        {
            var chick = stage.Figure("chick", who, (x, ShelfTop), 0.5f);
            stage.Decoy(chick.Node, remark: remark);
            return chick;
        }
    }
}
