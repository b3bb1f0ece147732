namespace OrlaSpecial.Level1;

/// <summary>No bridge, and an elephant asleep on the bank. Balloons lift the wrong passenger; pepper does the job.</summary>
sealed class RiverScene : Cartoon
{
    public static readonly Vec2 Hand = (75, -150);

    static readonly Vec2 GirlMark = (10, -280), ElephantMark = (-195, -255), Midstream = (200, -190), FarBank = (130, 62);

    readonly Figure girl, elephant, grandma, fish, lion;
    readonly Node tied, splash;

    public RiverScene(Stage stage) : base(stage)
    {
        stage.Backdrop("savanna river");
        var bank = stage.In(stage.Framed());
        grandma = bank.Figure("grandma", Cast.Grandmother, (255, 62), 0.47f).Mirror();
        var boat = bank.In(bank.Group("boat", (-480, 0)).With(new Idling { Sway = 4 }));
        lion = boat.Figure("sailor", Cast.Lion.Wearing("airborne"), (0, -28), 0.6f).Play(Moves.Love);
        boat.Image("box", scale: 0.66f, name: "hull");

        elephant = bank.Figure("elephant", Cast.Elephant.Wearing("airborne"), ElephantMark, 0.9f);
        tied = bank.In(elephant.Node).Image("balloons", (-30, 160), name: "tied balloons");
        girl = bank.Figure("tilly", Cast.Girl.Wearing("airborne"), GirlMark, 0.9f);
        fish = bank.Figure("fish", Cast.Fish, Midstream, 0.5f);
        splash = bank.Image("effects/splash", Midstream + (0, 70), 1.3f).Hidden();
        bank.Image("balloons", Hand, 0.7f).Hidden();
        bank.Image("pepper", Hand, 0.7f).Hidden();

        Waiting = InTurn("waiting",
            Stands(girl, GirlMark, Moves.Think), Stands(elephant, ElephantMark, Moves.Sleep), Stands(fish, Midstream, Moves.Idle),
            Does(grandma, Moves.Wave),
            Beat.Hide("fish", 0).Hide(tied.Name, 0).Show("elephant", 0),
            Pause(0.9f),
            Cue(() => Set.Say(grandma.Node, "Hop over, dear!\nTea's ready!")));
        (Airlift, Sneeze) = (LiftElephant(), TickleTrunk());
    }

    public Clip Waiting { get; }
    public Clip Airlift { get; }
    public Clip Sneeze { get; }

    Clip LiftElephant() => InTurn("airlift",
        Beat.Move("balloons", 0, 0, Hand).Show("balloons", 0),
        Says(girl, "I'll just park these here a second.", Moves.Point)
            .Hop("balloons", 0.9f, 1.6f, ElephantMark + (-20, 250), height: 50).Hide("balloons", 1.6f).Show(tied.Name, 1.6f),
        Noise(Sfx.Whoosh).With(Does(girl, Moves.Shock)),
        Goes(elephant, (-110, -40), 1.1f, Moves.Sleep),
        Goes(elephant, (Midstream.X - 20, -30), 1.1f, Moves.Sleep),
        Says(elephant, "Zzz... I'm a butterfly...", Moves.Sleep),
        Noise(Sfx.Pop).Hide(tied.Name, 0).Call(0, () => Set.Burst(tied, "effects/star")),
        Says(elephant, "Oh.", Moves.Shock, 0.9f),
        Does(elephant, Moves.Shock).With(Leaps(elephant, Midstream, 0.3f, height: 0)),
        Noise(Sfx.Splash).Hide("elephant", 0.1f).Pop(splash.Name, 0).Call(0, () => Set.Burst(splash, "effects/drop", 30)),
        Beat.Show("fish", 0).With(Leaps(fish, GirlMark + (0, 250), 0.7f, height: 260)).Hide(splash.Name, 0.6f),
        Noise(Sfx.Thud).With(Does(girl, Moves.Sulk)),
        Says(fish, "Excuse me. There's an elephant in my kitchen.", Moves.Angry));

    Clip TickleTrunk() => InTurn("sneeze",
        Cue(() => girl.Mirror()).Show("pepper", 0).Hop("pepper", 0, 0.4f, ElephantMark + (110, 270), height: 60),
        Beat.Rotate("pepper", 0, 0.2f, 140).Call(0.2f, () => Set.Burst(elephant.Node, "effects/puff", 6)).With(Noise(Sfx.Typing)),
        Beat.Shift("pepper", (0.1f, (0, 20)), (0.2f, (0, 0)), (0.3f, (0, 20)), (0.4f, (0, 0))).Hide("pepper", 0.6f),
        Says(elephant, "Ah... aah... AAAH...", Moves.Shiver).Resize("elephant", 0, 1.7f, 1.25f),
        Noise(Sfx.Whoosh).With(Noise(Sfx.Boing)).With(Does(girl, Moves.Cheer)),
        Says(elephant, "CHOO!", Moves.Shock, 1.3f).Resize("elephant", 0, 0.15f, 1)
            .Hop("tilly", 0, 1.3f, FarBank + (0, 76), height: 240).Resize("tilly", 0, 1.3f, 0.54f).Rotate("tilly", 0, 1.3f, -720),
        Noise(Sfx.Thud).Call(0, () => girl.Mirror()),
        Says(girl, "Bless you!", Moves.Wave),
        Does(girl, Moves.Cheer).With(Does(elephant, Moves.Laugh)),
        Says(grandma, "Right on time. Did you bring a friend?").Move("boat", 0, 2.4f, (-95, -2), Ease.OutQuad),
        Does(grandma, Moves.Laugh),
        LastWord(lion, "Milk, no sugar.", Moves.Wave),
        Pause(1.3f));
}
