/*
 * Sets the riverbank and builds its three clips, which Template puts in the same animator as the
 * lion's. Waiting poses the scene both on arrival and after a wrong answer; Airlift plays that
 * wrong answer, and Thirst the right one, at whose end the level is won. Airlift leaves the
 * elephant hidden and the fish out of the water, and Waiting is what puts them back.
 */
namespace OrlaSpecial.Level1;

/// <summary>No bridge, and a sleeping elephant. Balloons lift the wrong passenger; a salty snack empties the river.</summary>
sealed class RiverScene : Cartoon
{
    /// <summary>
    /// The balloons and the pretzel are both drawn here at 0.7, the size and place in which
    /// Template's chosen thing ends its hop, so the swap does not show.
    /// </summary>
    public static readonly Vec2 Hand = (75, -150);

    static readonly Vec2 GirlMark = (10, -280), ElephantMark = (-195, -255), Midstream = (200, -190), FarBank = (130, 62);
    static readonly Vec2 WatersEdge = (-150, -215);

    readonly Figure girl, elephant, grandma, fish, lion;
    readonly Node tied, splash;

    public RiverScene(Stage stage) : base(stage)
    {
        stage.Backdrop("savanna river");
        var bank = stage.In(stage.Framed());
        // The dry river lies unseen over the full one. Thirst empties the river by fading this in,
        // and fills it by fading it out.
        bank.Image("savanna river dry", Stage.Frame.Center, name: "riverbed").Opacity = 0;
        grandma = bank.Figure("grandma", Cast.Grandmother, (255, 62), 0.47f).Mirror();
        // The boat waits off to the left until the end of Thirst brings it in.
        var boat = bank.In(bank.Group("boat", (-480, 0)).With(new Idling { Sway = 4 }));
        lion = boat.Figure("sailor", Cast.Lion.Wearing("airborne"), (0, -28), 0.6f).Play(Moves.Love);
        boat.Image("box", scale: 0.66f, name: "hull");

        elephant = bank.Figure("elephant", Cast.Elephant.Wearing("airborne"), ElephantMark, 0.9f);
        // As a child of the elephant the bunch rises with him, so no clip has to move it.
        tied = bank.In(elephant.Node).Image("balloons", (-30, 160), name: "tied balloons");
        // Both sets hang under one animator that finds nodes by name, so the girl is "tilly" here
        // and "girl" in LionScene. The sailor and the hull likewise avoid "lion" and "box".
        girl = bank.Figure("tilly", Cast.Girl.Wearing("airborne"), GirlMark, 0.9f);
        fish = bank.Figure("fish", Cast.Fish, Midstream, 0.5f);
        splash = bank.Image("effects/splash", Midstream + (0, 70), 1.3f).Hidden();
        bank.Image("balloons", Hand, 0.7f).Hidden();
        bank.Image("pretzel", Hand, 0.7f).Hidden();

        Waiting = InTurn("waiting",
            Stands(girl, GirlMark, Moves.Think), Stands(elephant, ElephantMark, Moves.Sleep), Stands(fish, Midstream, Moves.Idle),
            Does(grandma, Moves.Wave),
            Beat.Hide("fish", 0).Hide(tied.Name, 0).Show("elephant", 0),
            Pause(0.9f),
            Cue(() => Set.Say(grandma.Node, "Hop over, dear!\nTea's ready!")));
        (Airlift, Thirst) = (LiftElephant(), DrinkTheRiver());
    }

    public Clip Waiting { get; }
    public Clip Airlift { get; }
    public Clip Thirst { get; }

    /// <summary>
    /// Begins by returning the balloons to the hand, since this answer can be chosen again. At 1.6
    /// seconds the loose bunch gives way to the tied one. The elephant drifts to (180, -30), and
    /// once the balloons pop he drops to Midstream at (200, -190); the fish then leaps out to (10,
    /// -30), above the girl's mark.
    /// </summary>
    Clip LiftElephant() => InTurn("airlift",
        Beat.Move("balloons", 0, 0, Hand).Show("balloons", 0),
        Says(girl, "I'll just park these here a second.", Moves.Point)
            .Hop("balloons", 0.9f, 1.6f, ElephantMark + (-20, 250), height: 50).Hide("balloons", 1.6f).Show(tied.Name, 1.6f),
        Noise(Sfx.Whoosh).With(Does(girl, Moves.Shock)),
        Goes(elephant, (-110, -40), 1.1f, Moves.Sleep),
        Goes(elephant, (Midstream.X - 20, -30), 1.1f, Moves.Sleep),
        Says(elephant, "Zzz... I'm a butterfly...", Moves.Sleep),
        Noise(Sfx.Pop).Hide(tied.Name, 0).Bursting(0, tied, "effects/star"),
        Says(elephant, "Oh.", Moves.Shock, 0.9f),
        Does(elephant, Moves.Shock).With(Leaps(elephant, Midstream, 0.3f, height: 0)),
        Noise(Sfx.Splash).Hide("elephant", 0.1f).Pop(splash.Name, 0).Bursting(0, splash, "effects/drop", 30),
        Beat.Show("fish", 0).With(Leaps(fish, GirlMark + (0, 250), 0.7f, height: 260)).Hide(splash.Name, 0.6f),
        Noise(Sfx.Thud).With(Does(girl, Moves.Sulk)),
        Says(fish, "Excuse me. There's an elephant in my kitchen.", Moves.Angry));

    /// <summary>
    /// Girl.Mirror is called twice, to turn her to the elephant for the throw and back again, so
    /// the calls must stay paired. The drinking line, the fade and the swelling all last 1.8
    /// seconds. She crosses in two moves, shrinking to 0.85 and then 0.54 with distance, and the
    /// water returns only after she has cheered on the far bank.
    /// </summary>
    Clip DrinkTheRiver() => InTurn("thirst",
        Cue(() => girl.Mirror()).Show("pretzel", 0).Hop("pretzel", 0, 0.5f, ElephantMark + (120, 110), height: 130),
        Noise(Sfx.Pop).Hide("pretzel", 0).With(Does(elephant, Moves.Eat, 0.8f)),
        Says(elephant, "Salty! SO salty! WATER!", Moves.Shock).Call(0.8f, () => girl.Mirror()),
        Goes(elephant, WatersEdge, 0.4f, Moves.Run).With(Goes(girl, GirlMark - (0, 130), 0.4f)),
        Says(elephant, "Glug, glug, glug...", Moves.Eat, 1.8f).With(InTurn("gulps", Gulp(), Gulp(), Gulp()))
            .Fade("riverbed", 0, 1.8f, 1).Resize("elephant", 0, 1.8f, (1.5f, 1.35f)).Show("fish", 1.4f),
        Does(elephant, Moves.Dizzy),
        Says(fish, "Excuse me. I was USING that.", Moves.Angry),
        Does(fish, Moves.Angry).With(Goes(girl, (110, -200), 0.7f)).Resize("tilly", 0, 0.7f, 0.85f),
        Does(girl, Moves.Walk).Move("tilly", 0, 1.1f, FarBank + (0, 76), Ease.Linear).Resize("tilly", 0, 1.1f, 0.54f),
        Does(girl, Moves.Cheer).With(Says(elephant, "Hic!", Moves.Shock, 0.9f)).With(Noise(Sfx.Boing)),
        Noise(Sfx.Splash).Bursting(0, elephant.Node, "effects/drop", 40)
            .Fade("riverbed", 0, 0.5f, 0).Resize("elephant", 0, 0.5f, 1).Hide("fish", 0.4f),
        Goes(elephant, ElephantMark - (0, 40), 0.4f, Moves.Laugh),
        Does(elephant, Moves.Laugh),
        Says(grandma, "And not even wet! Did you bring a friend?").Move("boat", 0, 2.4f, (-95, -2), Ease.OutQuad),
        Does(grandma, Moves.Laugh),
        LastWord(lion, "Milk, no sugar.", Moves.Wave),
        Pause(1.3f));

    /// <summary>
    /// Three of these in turn fill the 1.8 seconds of drinking.
    /// </summary>
    static Clip Gulp() => Noise(Sfx.Splash).Lasting(0.6f);
}
