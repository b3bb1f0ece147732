namespace OrlaStory.Level1;

/// <summary>A witness who wishes to remain unknown sends messages from the branch right over the Inspector's head.</summary>
sealed class WitnessChapter(Stage stage, GamePlay story) : Chapter(stage, story)
{
    static readonly Vec2 BakerMark = (-185, -400), InspectorMark = (GamePlay.LandingPlace.X, -318), Wings = (-430, 0);

    /// <summary>Far out on the branch, where what the Inspector says under it does not hide her.</summary>
    static readonly Vec2 OutOnTheBranch = (272, 156);

    /// <summary>Her last word, by how the Inspector answered her last message: tough or kind.</summary>
    static readonly (string Tough, string Kind) LastWords =
        ("Hoo knows? Try \"please\" next time.", "Hoo knows, dashing? Hoo hoo!");

    /// <summary>The owl on the oak's branch, dark against the moon.</summary>
    public static Figure ShadowyOwl(Stage stage, Vec2? perch = null)
    {
        var owl = stage.Figure("owl", Cast.Owl.Wearing("airborne").Feeling(Face.Sly), perch ?? (205, 158), 0.52f);
        owl.Puppet.Color = Color.Hex(0x9d9ad6);
        return owl;
    }

    /// <summary>
    /// The owl answers the Inspector's question, and teases him in the tone he took with her: ruffled and cross if he was
    /// tough, smitten if he was kind.
    /// </summary>
    Clip OwlsLastWord(Figure owl) => Cue(() =>
    {
        var wasTough = Story.MessageChooserState2_2.Active;
        owl.Play(wasTough ? Moves.Angry : Moves.Love);
        Speak(owl, wasTough ? LastWords.Tough : LastWords.Kind, seconds: 60);
    }).With(Pause(2.4f));

    public override void Build()
    {
        // The script drops the stage's first child.
        var shirt = Set.Image("shirt", (GamePlay.LandingPlace.X, 290), 0.9f).Tilted(12).InFront().Hidden();

        Set.Backdrop("places/night");
        var lane = Set.In(Set.Framed());
        lane.Image("oak", Stage.Frame.Center);
        var owl = ShadowyOwl(lane, OutOnTheBranch);
        Story.NguoiDenLevel3 = owl.Node;

        var lead = lane.In(lane.Group("lead"));
        var inspector = JammyInspector(lead, InspectorMark + Wings, 0.95f);
        // In his hand from the first moment: the phone is where the witness will talk.
        var mobile = inspector.Hold(Set.Art("mobile"), 1.4f, grip: (0, -16));
        var baker = lead.Figure("baker", Baker.Feeling(Face.Sad), BakerMark + Wings, 0.95f);
        Story.peopleAnimLv3 = lane.In(lane.Group("onlookers")).Animator(Animator.Still,
            InTurn("surprised", Does(baker, Moves.Shock), Does(owl, Moves.Laugh), Cue(shirt.Show), Noise(Sfx.Whoosh)));

        Story.boxTalkLv3_b1 = LineOnCue(inspector, "Patience. Nothing goes over MY head.", Moves.Talk, 2.6f);
        Story.boxTalkLv3_b2 = LineOnCue(inspector, "A message! Who from?", Moves.Think, 1.9f);
        // Right over his head, the witness can only shake hers.
        Story.boxTalkLv3_b3 = SceneOnCue(Says(inspector, "\"Look up\"?\nClearly some\nkind of code.", Moves.Think, 3.3f)
            .With(Does(owl, Moves.ShakeHead, 1.6f), at: 1.2f), 3.3f);

        Aside(owl, Moves.Shock, "Hoo? I mean... tweet.", "Nobody up here. Just a normal human.", "Shh! I'm in disguise.");
        Aside(inspector, Moves.Think, "Nothing goes over MY head.", "Up? Nothing up there but the moon.");
        Aside(baker, Moves.Sulk, "My prize pie! Gone!", "There was jam all over the floor.");

        var skeleton = Story.skeletonAnimationlevel3 = lead.Here.Add(new Skeleton(
            InTurn("1",
                Cue(() => Story.sound.PlayWalk()),
                Goes(inspector, InspectorMark, 1.7f).With(Goes(baker, BakerMark, 1.7f))),
            Says(baker, "No pie, no thief, no witness.", Moves.Sulk, 2.3f).Named("2"),
            Pause(2.6f).Named("3"),
            InTurn("4",
                Says(owl, "Oh, for hoot's sake.", Moves.ShakeHead, 1.7f),
                Cue(() => owl.Hold(Set.Art("mobile"), 1.2f)).Call(0, () => Story.sound.PlayTypingMessage()),
                Does(owl, Moves.Eat.Feeling(Face.Sly), 1),
                Cue(mobile.Show).Call(0, () => Story.sound.PlayMail()),
                Does(inspector, Moves.Shock),
                Pause(2.2f)),
            InTurn("5",
                Says(baker, "Well? What does she say?", seconds: 2),
                Pause(GamePlay.DropTime + GamePlay.DropLength - 2),
                Noise(Sfx.Thud),
                Does(inspector, Moves.HandsUp, 0.5f),
                Says(inspector, "Aha! Evidence!\nAnd who turned\noff the moon?", Moves.HandsUp),
                Does(inspector, Moves.HandsUp),
                Does(baker, Moves.Laugh),
                OwlsLastWord(owl))));
        skeleton.Play("1");

        Story.TickSpotLevel3 = lane.Group("tick spot", (-150, 250));
        Story.BackGroundLevel3 = Ui.Patch(lane.Here, "dim", Stage.Frame.Center, Stage.Frame.Size, Palette.Dim).Node.Hidden();
        new PhoneChat(lane, Story).Build();
        Story.buttonNextPhone = NextButton(Set, "nextlevelphone");
    }
}
