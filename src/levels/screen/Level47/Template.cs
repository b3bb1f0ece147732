namespace Level47;

/// <summary>No mouse can lift that much iron. But the judge only asks for "100 kg", and the writing comes off.</summary>
[Template("LevelData/Level47")]
sealed class Template : ScreenTemplate
{
    const float PlatformX = -140;

    /// <summary>
    /// The iron is gone once it is farther from the middle of this than this is high. The middle is up and to the mouse's
    /// side, off the picture, so that a lift, however high, even up over the question and the bar, stays inside with a nudge,
    /// and only a drag down and over to the judge's side goes out.
    /// </summary>
    static readonly Vec2 ReachAt = (-300, 380);

    const float Reach = 700;

    static readonly string[] NearMisses =
    [
        "Careful! That paint is loose.",
        "The iron went, and the writing stayed? Only for a moment.",
        "I only go by what is written.",
    ];

    /// <summary>
    /// The mouse stands on her mat in front of the iron and holds it up by its bottom corners, paws high, so that the iron
    /// fills the gym above her. The writing is painted high on the iron, over her ears: when it drops, it lands on them.
    /// </summary>
    const float Floor = -346, MouseScale = 0.7f, WeightScale = 1.2f;

    static readonly Vec2 MatAt = (0, -358), WeightAt = (0, -116), WritingAt = (0, 17);

    static readonly Vec2 DeskAt = (200, -335);

    /// <summary>Where the medal hangs on the champion, in world units above her feet.</summary>
    static readonly Vec2 OnHerChest = (0, 0.75f);

    /// <summary>Straining, paws pressed up under the iron and legs bent.</summary>
    static readonly Clip Push = new Clip("push").Lasting(0.5f).Looped().Feeling(Face.Worried)
        .SwingBoth("arm", 128, 131, 2).Offset("head", (0, -3)).Pulse("torso", (1.03f, 0.97f), 2).BendBoth("ear", -10);

    /// <summary>A champion with a load on her head: arms up and out, and a squat under it.</summary>
    static readonly Clip Hoist = new Clip("hoist").Lasting(1.2f).Looped().Feeling(Face.Laughing)
        .SwingBoth("arm", 112, 130, 2).Offset("head", (0, -6)).Swing("head", -3, 3)
        .Pulse("torso", (1.02f, 0.97f), 2).Swing("tail", -12, 14, 2);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the mouse\nlift 100 kg",
            tip: "Only the writing counts. Drag the iron all the way over to the judge, and the mouse keeps its \"100 kg\".");
        stage.Backdrop("gym");
        var judge = stage.Figure("judge", Cast.Elephant.Feeling(Face.Sly), (192, -305), 0.92f).Mirror();
        stage.Decoy(judge.Node, judge, "As judge, I go by what is written.");

        // A desk with a name plate and the prize on it, so that nobody wonders who decides.
        var desk = stage.Image("judge-desk", DeskAt);
        stage.In(desk).Text("JUDGE", (0, -9), 34, Palette.Ink);
        var medal = stage.Image("medal", DeskAt + (62, 108), 0.8f);
        stage.Decoy(medal, judge, "This medal is for 100 kg. Not one gram less!");
        stage.Say(judge, "Lift 100 kg, and the medal is yours!", seconds: 3);

        var platform = stage.In(stage.Group("platform", (PlatformX, 0)));
        platform.Image("mat", MatAt);
        var weight = platform.Image("weight", WeightAt, WeightScale);
        var mouse = platform.Figure("mouse", Cast.Mouse, (0, Floor), MouseScale).Play(Push);
        stage.Decoy(mouse.Node, remark: "Hnngh! Why must it be made of iron?");

        Offer("food/cheese", -250, 0.65f, "Delicious. Still too heavy!");
        Offer("food/carrot", -110, 0.7f, "Now I can see how heavy it is.");
        Offer("food/apple", 25, 0.65f, "I can't even lift the apple.");

        var writing = stage.In(weight).Text("100 kg", WritingAt, 54, Palette.Red).Node.Tilted(-4);
        stage.In(writing).Image("drips", (-8, -34));
        writing.Touchable = false;
        weight.With(
            new MoveTrigger { isComeBack = true },
            new Ocean
            {
                scream = platform.Group("in reach", ReachAt, Vec2.All(Reach)),
                gamePr = platform.Here,
                text = writing,
            });
        var misses = 0;
        weight.OnPress(() => Tweens.Kill(writing), up: () =>
        {
            if (writing.Parent != weight) return;
            writing.MoveLocalTo(WritingAt, 0.5f).Eased(Ease.Linear);
            stage.Say(judge, NearMisses[misses++ % NearMisses.Length], Moves.Shock, seconds: 3);
        });
        weight.When(() => weight.Get<MoveTrigger>() is null, () =>
        {
            stage.Hush();
            stage.Burst(weight, "effects/puff", 8, sound: Sfx.Whoosh);
        });

        stage.WhenWon(() =>
        {
            writing.SetParent(mouse.Puppet.Joint("head"));
            mouse.Play(Hoist);
            stage.Burst(writing, "effects/star");
            medal.InFront();
            medal.JumpTo(mouse.Node.Position + OnHerChest, 1.5f, 1, 0.6f)
                .Then(() => medal.SetParent(mouse.Puppet.Joint("torso")));
            stage.Say(judge.Play(Moves.Dizzy), "It does say 100 kg.\nA world record!", seconds: 4);
        });

        void Offer(Drawing food, float x, float scale, string remark) =>
            stage.Image(food, (x, -396), scale).With(new Others()).OnClick(() => stage.Say(mouse, remark));
    }
}
