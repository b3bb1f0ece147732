namespace Level78;

/// <summary>
/// A cat on one bank of a lake, and nothing in between to jump on but a cloud, which floats far above. A bird shows that the
/// clouds here bear weight: pull the cloud down to the cat's height, and it is a stepping stone.
/// </summary>
[Template("LevelData/Level78")]
sealed class Template : ScreenTemplate
{
    const float BankTop = -110, CatScale = 0.5f, CloudScale = 1;

    /// <summary>In world units, as the cat measures: a cloud this far above it is still a step up.</summary>
    const float StepUp = 0.5f;

    static readonly Vec2 CatAt = (-250, BankTop), FarBank = (500, 0), CloudAt = (-30, 305), CloudTop = (0, 30);
    static readonly Vec2 PerchAt = (215, 90), SplashAt = (25, -330), FrogAt = (-85, -395), JumpAt = (250, -330);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the cat cross\nthe river, dry",
            tip: "Clouds here hold weight, like the bird's. Drag the high cloud down beside the cat, then press the jump button (or W).");
        stage.Backdrop("waterfall");
        stage.Script(new GamePlay());
        var view = stage.In(stage.Framed());

        var frog = view.Image("animals/frog", FrogAt, 0.4f, name: "frog");
        view.Image("banks", (0, BankTop - 160));
        var perch = view.Image("cloud", PerchAt, 0.6f, name: "little cloud");
        var bird = view.Image("animals/bird", PerchAt + (0, 45), 0.35f, name: "bird");

        var sky = view.Group("sky", Stage.Frame.Center, Stage.Frame.Size);
        var cloud = view.Image("cloud", CloudAt, CloudScale, name: "cloud")
            .With(new MObject { dragArea = sky, constrainToDragArea = true });

        var figure = view.Figure("cat", Cast.Cat.Feeling(Face.Worried), CatAt, CatScale).Play(Moves.Think);
        var cat = figure.Node.With(new LevelEndedDisplay());
        var standing = cat.LocalPosition - CatAt;
        var onCloud = stage.In(cloud).Group("cloud top", CloudTop + standing);
        var falling = new GameEvent();
        var kitty = cat.Add(new Cat
        {
            targetPositionOnRightMountain = view.Group("far bank", cat.LocalPosition + FarBank),
            belowRightMountainPosition = view.Group("splash", SplashAt),
            cloudToJump = cloud,
            cloudJumpPoint = onCloud,
            aceptedVerticalDistanceBetweenCatAndCloud = StepUp,
            onCharacterFalling = falling,
        });
        stage.Root.Add(new EventListener
        {
            gameEvent = falling,
            response = () =>
            {
                stage.Burst(cat, "effects/drop");
                figure.Feel(Face.Crying);
                stage.Say(frog, "Ribbit! Bath time!");
            },
        });
        stage.HeldButton(Key.W, JumpAt, kitty.Jump);

        stage.Decoy(bird, remark: "Tweet! Clouds make comfy perches.");
        stage.Decoy(perch, remark: "That little one's taken.");
        stage.Decoy(frog, remark: "Ribbit. Cats hate getting wet, you know.");
        stage.WhenWon(() =>
        {
            stage.Say(figure.Feel(Face.Happy).Play(Moves.Cheer), "Not one wet paw!");
            bird.Wobble();
        });
    }
}
