namespace OrlaMedia.Level19;

/// <summary>Nobody can sing like Dad, and that is the trouble. The music box sings, once it has its dancer and is wound.</summary>
[Template("LevelDataNew/Level19")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Box = (225, -150);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help Dad sing\nthe baby to sleep",
            tip: "Dad sings like a goose. Put the dancer on the music box, and drag the key onto the box to wind it.");
        stage.Backdrop("places/nursery");
        stage.Image("things/shelf", (-200, 120), 0.7f);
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
        var dancerOn = stage.Image("dancer", Box + (0, 100), name: "dancer on the box");
        var keyIn = stage.Image("wind-key", Box + (120, 0), 0.9f, "key in the box").With(new CRotate { speed = 720 });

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

        var dancer = stage.Image("dancer", (-200, 176), 0.8f);
        var key = stage.Image("wind-key", (200, 120), 0.9f).Tilted(-10);
        stage.Script(new GamePlay
        {
            dragObjects = [dancer.Carried(), key.Carried()],
            target = [dancerOn, keyIn],
            radius = 1.5f,
            body1 = box.Require<Sprite>(),
            body2 = playing.Require<Sprite>(),
        });

        var twirl = new Clip("twirl").Lasting(0.8f).Stretch("", (0, (1, 1)), (0.4f, (-1, 1)), (0.8f, (1, 1))).Looped();
        var notes = stage.Emitter("effects/music-note", Box + (-80, 50), 3, "tune").Hidden();
        playing.WhenShown(() =>
        {
            stage.Burst(playing, "effects/music-note", 8, sound: Sfx.Sparkle);
            notes.Show();
            dancerOn.Add(new Animator(twirl));
        });
        stage.WhenWon(() =>
        {
            wailing.Hide();
            baby.Feel(Face.Asleep).Play(Moves.Sleep);
            stage.Emitter("effects/zzz", (40, -170), 1.5f);
            stage.Say(dad.Play(Moves.Sleep), "It sings better\nthan me... Zzz.", seconds: 4);
        });
    }
}
