/*
 * Builds Marvo's stage and joins the two steps of the trick through one Rabit. Strokes of the
 * cloth across the word count down in White, which sets isSwipe at zero. The button calls Spell,
 * which lights the hat, moves the rabbit to the point in it and only then judges by that flag.
 * Casting too early therefore still plays the whole hop before the cross appears.
 */
namespace Level169;

/// <summary>
/// The Great Marvo's hat has EMPTY chalked on it, and no spell can fill a hat that says so. Rub the word off, then cast the
/// spell, and the rabbit is in the hat.
/// </summary>
[Template("LevelData/Level169")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 HatAt = (60, -330), RabbitAt = (330, -250), SpotAt = (40, -200);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Marvo pull a rabbit\nout of his hat!",
            tip: "A hat that says EMPTY stays empty. Rub the word off with a few strokes, then press Abracadabra.");
        stage.Backdrop("places/stage no-spotlight");
        var dark = stage.Group("dark", Stage.Frame.Center, Stage.Frame.Size);
        dark.Add(new Darkness { Color = Color.Hex(0x14122b).WithAlpha(0.55f) });
        var glow = stage.Group("stage light", SpotAt, (10, 10));
        glow.Add(new Light { Radius = 330 });
        glow.Add(new SLight());

        var marvo = stage.Figure("Marvo", Cast.Magician.Feeling(Face.Worried), (-200, -330), 0.85f);
        var rabbit = stage.Image("animals/rabbit", RabbitAt, 0.5f, "rabbit");
        var hat = stage.Image("pictures/top-hat", HatAt, 0.8f, "hat").InFront(1);
        var point = stage.Group("in the hat", HatAt + (0, 95));
        var beam = stage.Group("spotlight", HatAt + (0, 120)).Hidden();
        beam.Add(new Light { Radius = 260 });

        var cloth = stage.Image("things/cloth", (0, 0), 0.5f, "cloth").Hidden().InFront(5);
        // The cloth lies under the finger while it rubs, so it must not take touches itself and
        // come between the finger and the word.
        cloth.Require<Graphic>().Hit = HitMode.Never;
        cloth.Add(new CircleCollider());
        var word = stage.In(hat).Text("EMPTY", (0, 5), 46, Palette.White, "chalk").Node.InFront(2);
        // White takes off a sixth each time the cloth enters this box, so the cloth has to leave
        // the word and return for the next stroke to count.
        word.Add(new BoxCollider()).TouchesOnly(cloth);
        word.Add(new HitArea());
        var rabit = rabbit.Add(new Rabit { lightObj = beam, point = point });
        word.Add(new White { rectt = cloth, rabit = rabit });

        stage.Button("Abracadabra!", (150, 10), rabit.Spell, Palette.Violet, 300);
        stage.Say(marvo, "My hat... it says EMPTY!", seconds: 3);
        stage.Decoy(hat, marvo, "It won't fill while it says EMPTY.");
        stage.WhenWon(() => stage.Say(marvo.Feel(Face.Happy).Play(Moves.Cheer), "Ta-da! One rabbit, as promised!"));
        stage.WhenLost(() => stage.Say(marvo.Play(Moves.ShakeHead), "The hat still says EMPTY!"));
    }
}
