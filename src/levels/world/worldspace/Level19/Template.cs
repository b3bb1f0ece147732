namespace OrlaMedia.Level19;

/// <summary>
/// Nobody can sing like Dad, and that is the trouble, and the music box is broken. The cot's mobile is a wind-up one: it wants
/// its fallen moon back and the box's key in its hub.
/// </summary>
[Template("LevelDataNew/Level19")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Box = (190, -150), Mobile = (-20, 150);

    /// <summary>Where the moon hangs, and where the key winds, on the mobile.</summary>
    static readonly Vec2 MoonHook = Mobile + (-48, -128), Hub = Mobile + (62, -24);

    const float KeyScale = 0.6f, MobileScale = 1.2f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Dad sing\nthe baby to sleep",
            tip: "The music box is broken, but the mobile winds up too. Hang its moon back on, then put the box's key in its hub.");
        stage.Backdrop("places/nursery no-garland");
        stage.Image("things/table", Box + (0, -95), 0.8f);

        var pyjamas = Cast.Man.Wearing("top:stripes", "hair:short").Top(Palette.Blue).Trousers(Palette.Blue)
            .Shoes(Palette.BlueShade);
        var dad = stage.Figure("dad", pyjamas.Feeling(Face.Worried), (-225, -430), 1.0f);
        var baby = stage.Figure("baby", Cast.Baby.Feeling(Face.Crying), (-20, -405), 1.1f).Play(Moves.Cry);
        stage.Image("cot", (-20, -335));
        var wailing = stage.Emitter("effects/drop", (-20, -150), 3, "wailing");

        // Lopsided without its moon, which lies on the rug.
        var mobile = stage.Image("mobile no-moon", Mobile, MobileScale, "mobile").Tilted(-6);
        var playing = stage.Image("mobile playing", Mobile, MobileScale, "playing mobile");
        stage.In(playing).Image("wind-key", (Hub - Mobile) / MobileScale, KeyScale / MobileScale, "key unwinding").Tilted(-90);
        var moonOn = stage.Image("moon", MoonHook, MobileScale, "moon on the mobile");
        var keyIn = stage.Image("wind-key", Hub, KeyScale, "key in the hub").Tilted(-90);

        var box = stage.Image("music-box", Box);
        box.OnClick(() =>
        {
            box.Wobble();
            stage.Burst(box, "effects/music-note", 3, Sfx.Boing, spread: 90);
            stage.Say(dad, "Plink... CLUNK. Broken!\nIt's worse than my singing.", Moves.ShakeHead);
            baby.React(Moves.Cry);
        });
        dad.Node.OnClick(() =>
        {
            dad.Node.Wobble();
            stage.Say(dad, "Rock-a-bye BAAABY!", Moves.Talk);
            baby.React(Moves.Cry);
            baby.Node.Wobble();
        });
        stage.Decoy(baby.Node, dad, "She only sleeps to music.\nGood music.");
        stage.Decoy(mobile, dad, "It used to play a tune.\nBefore the moon fell off.");
        stage.Chatter((dad, "Hush, little baby,\ndon't say a WOOORD!"), (dad, "My singing makes it worse!"));
        stage.Image("things/book", (295, -425), 0.6f).Carried()
            .Useless(() => stage.Say(dad, "A story? She can't\neven talk yet!", Moves.ShakeHead));
        stage.Image("things/ball", (225, -410), 0.6f).Carried()
            .Useless(() => stage.Say(dad, "Playtime? At midnight?", Moves.ShakeHead));

        var moon = stage.Image("moon", (125, -385), MobileScale).Tilted(70);
        // Still in the broken box, where a key belongs.
        var key = stage.Image("wind-key", Box + (118, 10), KeyScale).Tilted(-90);
        stage.Script(new GamePlay
        {
            dragObjects = [moon.Carried(), key.Carried()],
            target = [moonOn, keyIn],
            radius = 1.5f,
            body1 = mobile.Require<Sprite>(),
            body2 = playing.Require<Sprite>(),
            // On the bare wall under the window, clear of the mobile and the sleeping baby.
            tickAt = stage.Group("tick spot", (228, 10)),
        });

        var notes = stage.Emitter("effects/music-note", Mobile + (0, -60), 3, "tune").Hidden();
        playing.WhenShown(() =>
        {
            moonOn.Hide();
            stage.Burst(playing, "effects/music-note", 8, Sfx.Sparkle, spread: 120);
            notes.Show();
            playing.Add(new Animator(Twirl(2.4f)));
        });
        stage.WhenWon(() =>
        {
            wailing.Hide();
            baby.Feel(Face.Asleep).Play(Moves.Sleep);
            stage.Emitter("effects/zzz", (40, -170), 1.5f);
            stage.Say(dad.Play(Moves.Sleep), "It even knows the words.\nShow-off... Zzz.", seconds: 4);
        });

        // Seen from the side, a turning mobile shows one face, then the other.
        static Clip Twirl(float seconds) =>
            new Clip("twirl").Lasting(seconds).Stretch("", (0, (1, 1)), (seconds / 2, (-1, 1)), (seconds, (1, 1))).Looped();
    }
}
