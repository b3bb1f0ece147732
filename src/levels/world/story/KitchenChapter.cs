/*
 * Builds the first stage as three scenes: the handing over, the clock, and the search for the
 * clue. The first ends by calling ClockRotary, and the clock component of the second is given the
 * story. The third has two clips: "discovery" ends in InitStateLevel1, and the one named by
 * nameTriggerLevel1 ends in DoneLevel1. Kitchen lays out the same room for the first and third
 * scenes, so that the eaten pie stands out as the change.
 */
namespace OrlaStory.Level1;

/// <summary>The Inspector guards a pie with his eyes shut. All that is left is crumbs, and footprints up the wall.</summary>
sealed class KitchenChapter(Stage stage, GamePlay story) : Chapter(stage, story)
{
    const float Stature = 0.92f;

    static readonly Vec2 Dish = (-10, -160), Sill = (20, 212), GlassRest = (-215, 205);
    static readonly Vec2 BakerMark = (-232, -415), InspectorMark = (222, -415);

    /// <summary>
    /// The steps in walking order, each with its tilt, from (-32, -82) beside the dish up to (76,
    /// 246), near the button on the sill at (20, 212). Order matters: the first two show without
    /// the glass, and the guiding hand aims at the second.
    /// </summary>
    static readonly (Vec2 At, float Angle)[] Trail =
    [
        ((-32, -82), 10), ((12, -40), -10), ((-8, 16), -30), ((52, 32), -55), ((84, 84), -55), ((146, 92), -40),
        ((154, 152), 0), ((178, 208), 40), ((118, 216), 80), ((76, 246), 100),
    ];

    public override void Build()
    {
        Story.Level1_S1 = Before(Set.In(Set.Group("before")));
        Story.Clock = HalfAnHour(Set.In(Set.Group("meanwhile"))).Hidden();
        Story.Level1_S2 = After(Set.In(Set.Group("after"))).Hidden();
    }

    /// <summary>
    /// Returns the pie's node as well, because the last scene makes the dish clickable. The first
    /// scene has no use for it.
    /// </summary>
    static (Stage Room, Node Pie) Kitchen(Stage scene, Drawing pie)
    {
        scene.Backdrop("places/kitchen");
        var room = scene.In(scene.Framed());
        room.Image("table", Dish - (0, 138));
        return (room, room.Image(pie, Dish));
    }

    Node Before(Stage scene)
    {
        var (room, _) = Kitchen(scene, "pie");
        Story.EffectCoupleLevel1 = room.Emitter("effects/sparkle", Dish + (0, 40), perSecond: 1.5f);
        HangGlass(room);
        var baker = room.Figure("baker", Baker, BakerMark, Stature);
        var inspector = room.Figure("inspector", Inspector, InspectorMark, Stature).Mirror();

        return scene.Animator(InTurn("handing over",
            Pause(0.4f),
            Says(baker, "Guard my prize pie, Inspector. Back in half an hour!", Moves.Point),
            Says(inspector, "Madam, I never sleep on duty."),
            Cue(() => baker.Mirror()).Call(0, () => Story.sound.PlayWalk()),
            Goes(baker, BakerMark - (230, 0), 0.8f).With(Cue(() => inspector.Feel(Face.Sly))),
            Noise(Sfx.Pop).Look("inspector", 0, "hat:nightcap"),
            Does(inspector, Moves.Sleep),
            Pause(1.1f)).CallAtEnd(Story.ClockRotary)).Node;
    }

    Node HalfAnHour(Stage scene)
    {
        scene.Backdrop("places/kitchen bare");
        Ui.Rays(scene.Framed(), (0, 10), 1200, Palette.Yellow.WithAlpha(0.25f));
        var clock = scene.Puppet("clock", (0, 20));
        clock["hour"].Angle = 90;
        scene.Text("Half an hour later...", (0, 320), 44);

        (string Word, Vec2 At)[] noises = [("Zzz...", (-220, -270)), ("MUNCH", (-40, -350)), ("...zzz", (190, -280))];
        // Each headline is named by its own word and the clip below finds it by that name, so no
        // two words may be the same. Dividing X by -20 fans them out: -220 gives a tilt of 11, -40
        // gives 2 and 190 gives -9.5.
        foreach (var (word, at) in noises) Ui.Headline(scene.Here, word, word, at, 54).Node.Tilted(at.X / -20).Hidden();
        scene.Animator(InTurn("noises", [.. noises.Select(noise => Beat.With(Noise(Sfx.Pop).Pop(noise.Word, 0), at: 0.5f))]));

        var (hour, minute, second) = (clock["hour"], clock["minute"], clock["second"]);
        return scene.Here.With(new AnimClock { kimGio = hour, kimPhut = minute, kimGiay = second, gamePlay = Story });
    }

    Node After(Stage scene)
    {
        var (room, dish) = Kitchen(scene, "pie eaten");
        var trail = room.Group("trail").SeenOnlyThroughLens();
        foreach (var (step, (at, angle)) in Trail.Index())
        {
            // The first two show without the glass, to say where to start.
            var print = (step < 2 ? room : room.In(trail)).Image("footprint", at).Tilted(angle);
            // Mirroring the odd steps makes left and right feet out of one picture.
            if (step % 2 == 1) print.Flipped();
        }
        var button = Story.target = room.Image("star-button", Sill, 0.5f).SeenOnlyThroughLens();

        var baker = room.Figure("baker", Baker.Feeling(Face.Sad), BakerMark, Stature);
        var inspector = JammyInspector(room, InspectorMark, Stature).Mirror().Play(Moves.Sleep);
        inspector.Puppet.Show("hat:nightcap");
        var hanging = HangGlass(room);
        LayOutMagnifier(scene);
        // The jam is the loudest clue, and the Inspector would rather it were not looked at.
        inspector.Node.OnClick(() =>
        {
            if (!Story.guideHand!.Active) return;
            Set.Say(inspector, "Jam? I cut myself shaving.\nLook at those FOOTPRINTS!", Moves.Point);
        });
        dish.OnClick(() =>
        {
            // Only during the search, lest it cut a line short.
            if (Story.guideHand!.Active) Set.Say(inspector, "Cherry. Delicious. I would imagine.", Moves.Shrug);
        });

        // The hanging glass goes in the last beat, just before InitStateLevel1, so that it does
        // not stay on the hook while its double is dragged away.
        var discovery = InTurn("discovery",
            Cue(() => Story.sound.PlayCaught()),
            Says(baker, "MY PIE!", Moves.Shock),
            Noise(Sfx.Pop).Look("inspector", 0, "hat:detective"),
            Says(inspector, "I was awake the whole time! And oddly, I'm not hungry.", Moves.Shock.Then(Moves.Talk)),
            Does(inspector, Moves.Think).With(Cue(hanging.Hide))).CallAtEnd(Story.InitStateLevel1);

        // The masking has to go first: the button and the later footprints are seen only through
        // the lens, and the button is about to fly off to (-10, 285), where the lens need not be.
        var clue = InTurn(Story.nameTriggerLevel1,
            Cue(() => trail.Masking = button.Masking = Masking.None).Call(0, () => Story.sound.PlayReveal()),
            Beat.Move(button.Name, 0, 0.6f, (-10, 285)).Resize(button.Name, 0, 0.6f, 2.6f, Ease.OutBack),
            Cue(() => Set.Burst(button, "effects/sparkle")),
            Says(inspector, "A star button! Just like mine. This thief has taste.", Moves.Point),
            Says(baker, "He walked up my WALL?", Moves.Angry),
            Says(inspector, "And out of the window. To the garden!", Moves.Point),
            Does(inspector, Moves.Think)).CallAtEnd(Story.DoneLevel1);

        Story.buttonNextLevel = NextButton(scene, "nextlevelsoi");
        return scene.Animator(discovery, clue).Node;
    }

    /// <summary>The Inspector's magnifier, on its hook by the ladles from the start; the one to drag takes its place.</summary>
    static Node HangGlass(Stage room) => room.Image("things/magnifier", GlassRest, 1.3f, "hanging magnifier");

    void LayOutMagnifier(Stage scene)
    {
        Story.dragGlass = scene.Magnifier(GlassRest, scale: 1.3f, lensScale: MagnifierLevel.HeldScale);
        Story.tranScan = Story.dragGlass.Node["lens"];

        // Shifts the hand so that its finger, not its middle, meets the spot. It is added at both
        // ends of the move, which runs from (-197, 149) at the glass to (30, -96) at the second
        // footprint.
        var fingertip = new Vec2(18, -56);
        // A loop of 2 seconds: fade in, move from 0.5 to 1.5, fade out. The first move takes no
        // time and puts the hand back at the glass; without it, later rounds would fade in at the
        // footprint.
        Story.guideHand = scene.Image("ui/hand", GlassRest + fingertip, 0.8f).With(new Animator(Beat
            .Move("", 0, 0, GlassRest + fingertip).Fade("", 0, 0.2f, 1)
            .Move("", 0.5f, 1.5f, Trail[1].At + fingertip).Fade("", 1.7f, 2, 0).Looped()));
    }
}
