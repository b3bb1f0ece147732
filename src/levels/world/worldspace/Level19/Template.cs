namespace OrlaMedia.Level19;

/// <summary>Nobody can sing like Dad, and that is the trouble. The music box sings, once it has its dancer and is wound.</summary>
[Template("LevelDataNew/Level19")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Box = (185, -150);

    /// <summary>Upright in the lid, beside the dancer, as on a wind-up toy.</summary>
    static readonly Vec2 KeyInLid = (55, 84);

    const float KeyScale = 0.8f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Dad sing\nthe baby to sleep",
            tip: "Dad sings like a goose. Put the dancer on the music box, and drag the key onto the box to wind it.");
        stage.Backdrop("places/nursery no-garland");
        stage.Image("things/shelf", (-200, 120), 0.85f);
        stage.Image("things/table", Box + (0, -95), 0.8f);

        var pyjamas = Cast.Man.Wearing("top:stripes", "hair:short").Top(Palette.Blue).Trousers(Palette.Blue)
            .Shoes(Palette.BlueShade);
        var dad = stage.Figure("dad", pyjamas.Feeling(Face.Worried), (-225, -430), 1.0f);
        var baby = stage.Figure("baby", Cast.Baby.Feeling(Face.Crying), (-20, -405), 1.1f).Play(Moves.Cry);
        stage.Image("cot", (-20, -335));
        var mobile = stage.Image("mobile", (-10, 244), 0.9f).HingedAt((0.5f, 1));
        var wailing = stage.Emitter("effects/drop", (-20, -150), 3, "wailing");

        var box = stage.Image("music-box", Box);
        var playing = stage.Image("music-box playing", Box, name: "playing box");
        var dancerOn = stage.Image("dancer", Box + (-35, 110), 1.15f, "dancer on the box");
        var keyIn = stage.Image("wind-key", Box + KeyInLid, KeyScale, "key in the box");
        keyIn.Add(new Animator(Twirl(0.3f)));
        stage.In(playing).Image("wind-key", KeyInLid, KeyScale, "key unwinding").Add(new Animator(Twirl(2.4f)));

        dad.Node.OnClick(() =>
        {
            dad.Node.Wobble();
            stage.Say(dad, "Rock-a-bye BAAABY!", Moves.Talk);
            baby.React(Moves.Cry);
            baby.Node.Wobble();
        });
        stage.Decoy(baby.Node, dad, "She only sleeps to music. Good music.");
        stage.Decoy(mobile, dad, "Twinkle, twinkle... She hates my twinkle too.");
        stage.Chatter((dad, "Hush, little baby, don't say a WOOORD!"), (dad, "What do I do? My singing makes it worse!"));
        box.OnClick(() => stage.Say(box, "Click... Nothing. No dancer, no key."));
        stage.Image("things/book", (285, -420), 0.6f).Carried()
            .Useless(() => stage.Say(dad, "A story? She can't even talk yet!", Moves.ShakeHead));
        stage.Image("things/ball", (185, -405), 0.6f).Carried()
            .Useless(() => stage.Say(dad, "Playtime? At midnight?", Moves.ShakeHead));

        var dancer = stage.Image("dancer", (-200, 190), 0.95f);
        // Left on the windowsill, where it shows against the night.
        var key = stage.Image("wind-key", (165, 133), KeyScale).Tilted(-8);
        stage.Script(new GamePlay
        {
            dragObjects = [dancer.Carried(), key.Carried()],
            target = [dancerOn, keyIn],
            radius = 1.5f,
            body1 = box.Require<Sprite>(),
            body2 = playing.Require<Sprite>(),
            // On the bare wall above the shelf, clear of the dancer and the sleeping baby.
            tickAt = stage.Group("tick spot", (-195, 265)),
        });

        var notes = stage.Emitter("effects/music-note", Box + (-80, 50), 3, "tune").Hidden();
        playing.WhenShown(() =>
        {
            // Up out of the lid, so that the notes leave the box's front to be seen.
            stage.Burst(stage.In(playing).Group("lid", (0, 70)), "effects/music-note", 8, Sfx.Sparkle, spread: 100);
            notes.Show();
            dancerOn.Add(new Animator(Twirl(0.8f)));
        });
        stage.WhenWon(() =>
        {
            wailing.Hide();
            baby.Feel(Face.Asleep).Play(Moves.Sleep);
            stage.Emitter("effects/zzz", (40, -170), 1.5f);
            stage.Say(dad.Play(Moves.Sleep), "It sings better\nthan me... Zzz.", seconds: 4);
        });

        // Seen from the side, a dancer or a key turns by showing one face, then the other.
        static Clip Twirl(float seconds) =>
            new Clip("twirl").Lasting(seconds).Stretch("", (0, (1, 1)), (seconds / 2, (-1, 1)), (seconds, (1, 1))).Looped();
    }
}
