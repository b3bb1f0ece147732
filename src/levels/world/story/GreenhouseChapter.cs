/*
 * Builds the garden scene and hands its nodes, animator and skeleton to the story, which then runs
 * it. GamePlay sets off "fun" and "surprised" on the people's animator and plays the pair's clips
 * by name, while the "fun" clip calls back InitLevel2TalkDone to open the rubbing. TeaForTwo
 * builds the pair and their three clips. Clip and trigger names tie the two classes together, so
 * they must change on both sides at once.
 */
namespace OrlaStory.Level1;

/// <summary>Somebody is munching behind steamed-up glass: a cat and a dog over the biscuits, who are secretly friends.</summary>
sealed class GreenhouseChapter(Stage stage, GamePlay story) : Chapter(stage, story)
{
    static readonly Vec2 House = (120, -122), Pane = House - (0, 66);
    static readonly Vec2 Door = (-128, -372), InspectorMark = (-260, -385), ClothRest = (130, -378);

    static Clip Knock { get; } = new Clip("knock").Lasting(0.9f).Looped().Feeling(Face.Angry)
        .Bend("arm-right", 62).Swing("forearm-right", 85, 45, 3);

    public override void Build()
    {
        Set.Backdrop("places/night no-houses");
        var garden = Set.In(Set.Framed());
        garden.Image("oak", Stage.Frame.Center);
        var owl = WitnessChapter.ShadowyOwl(garden);
        garden.Image("greenhouse", House);
        // Placed exactly over the plain greenhouse, so that fading it out after the flight leaves
        // the plain one standing.
        Story.nhaVs = garden.Image("greenhouse lit", House).Require<Sprite>();

        var pair = garden.In(garden.Group("pair"));
        var people = garden.In(garden.Group("people"));
        var steam = Story.vungXoa = pair.Image("steam", Pane).InFront();
        // Left on the path from the first moment; the one to take comes when the scene asks for it.
        var lying = Set.Image("things/cloth", ClothRest, 0.85f, "cloth on the path");
        var cloth = Set.Image("things/cloth", ClothRest, 0.85f).Carried();
        Story.scratch = Set.Rub(steam, cloth);
        // Showing the scratch node swaps the cloths. Both are placed at ClothRest at scale 0.85,
        // so the change to the carried one makes no jump.
        Story.scratch.Node.WhenShown(() =>
        {
            lying.Hide();
            cloth.Node.Show();
        });
        cloth.Node.Hide();
        Story.EffectCoupleLevel2 = garden.Emitter("effects/heart", House + (0, 130), perSecond: 1.2f);

        var knocking = people.Figure("baker", Baker, Door, 0.8f).Play(Knock);
        var cross = people.Figure("cross baker", Baker.Feeling(Face.Angry), Door, 0.8f).Play(Moves.Shock);
        var inspector = JammyInspector(people, InspectorMark - (190, 0), 0.85f);
        (Story.GirlGoCua, Story.GirlGianDu) = (knocking.Node, cross.Node.Hidden());

        // Rubbing opens before the Inspector's last line here, so the player may finish, and set
        // off "surprised", while this clip still runs.
        var arrival = InTurn("fun",
            Cue(() => Story.sound.PlayWalk()),
            Goes(inspector, InspectorMark, 1),
            Says(inspector, "The trail ends here. And I hear munching!", Moves.Point),
            Says(knocking, "Come out, you pie pincher!", Knock).With(InTurn("knocks", Rap(), Rap(), Rap())),
            Does(knocking, Knock),
            Cue(Story.InitLevel2TalkDone),
            Says(inspector, "All steamed up. Somebody wipe that glass."),
            Does(inspector, Moves.Think));
        var surprise = InTurn("surprised", Cue(cloth.Node.Hide), Does(inspector, Moves.Shock, 1.5f));
        Story.peopleAnimLv2 = people.Animator(Animator.Still, arrival, surprise);
        Story.animLevel2Xoa = TeaForTwo(pair, inspector, cross);

        Story.buttonNextXoa = NextButton(Set, "nextlevelxoa");
        Set.WhenWon(() =>
        {
            // Every template builds all four chapters and starts with one on show, so the owl
            // speaks only if the garden is active.
            if (owl.IsActiveAndEnabled) Set.Say(owl, "Amateurs.", Moves.ShakeHead, seconds: 5);
        });
    }

    static Clip Rap() => Noise(Sfx.Thud).Lasting(0.3f);

    Skeleton TeaForTwo(Stage pair, Figure inspector, Figure baker)
    {
        var floor = House - (0, 162);
        var dog = pair.Figure("dog", Cast.Dog, floor - (108, 0), 0.66f);
        var cat = pair.Figure("cat", Cast.Cat, floor + (108, 0), 0.66f).Mirror();
        pair.Image("tea-table", floor + (0, 66));

        // The munching, in turn, and a fond look between bites.
        var cosy = InTurn(GamePlay.CosyClip, Does(dog, Moves.Eat), Does(cat, Moves.Love), Pause(Moves.Eat.Length),
            Does(cat, Moves.Eat), Does(dog, Moves.Love), Pause(Moves.Eat.Length));
        // The baker passed in is the cross one, hidden until StartlePair shows her. It does so
        // right after starting this clip, and so before her line.
        var panic = InTurn(GamePlay.PanicClip,
            Cue(() => dog.Feel(Face.Worried)).Call(0, () => cat.Feel(Face.Worried)),
            Does(cat, Moves.Shock),
            Says(dog, "We were only munching\nbiscuits! Honest!", Moves.Shock),
            Says(baker, "A cat and a dog?\nHaving TEA?", Moves.Angry),
            Says(cat, "We are sworn enemies. Hiss. Chase me, Gerald!", Moves.HandsUp),
            Says(dog, "Yes, dear.\nI mean, woof."));
        // The win waits for the end of this clip, so the Inspector's remark belongs inside it.
        // Each runner takes 0.4 + 0.7 = 1.1 seconds, the dog setting off 0.35 after the cat.
        var flight = InTurn(GamePlay.FleeClip,
            Noise(Sfx.Whoosh).Call(0, () => cat.Mirror()),
            Bolts(cat).With(Bolts(dog), at: 0.35f),
            Says(inspector, "Caught in the act! Just not the right act.", Moves.Shrug));

        var skeleton = pair.Here.Add(new Skeleton(cosy, panic, flight));
        skeleton.Play(cosy);
        return skeleton;

        static Clip Bolts(Figure who) =>
            InTurn("bolt", Leaps(who, (40, -410), 0.4f, height: 70), Goes(who, (460, -410), 0.7f, Moves.Run));
    }
}
