namespace Level76;

/// <summary>
/// A scaredy-cat on a night-time cliff, with a sleepy pair of zombies in the ditch below. Jumps count from the take-off board
/// at the very edge, and the cat stands well back from it: it has to be walked right up to the edge before it can clear the gap.
/// </summary>
[Template("LevelData/Level76")]
sealed class Template : ScreenTemplate
{
    const float CliffTop = -60, CatScale = 0.55f;
    static readonly Vec2 CatAt = (-250, CliffTop), LeapLength = (450, 0), JumpAt = (250, -330);

    /// <summary>The near ledge, where the cat may be dragged: it ends at the cliff's edge, wholly left of the middle.</summary>
    static readonly Vec2 LedgeAt = (-200, CliffTop + 60), LedgeSize = (276, 120);

    /// <summary>Where an unmoved cat lands in the ditch; a cat that walked on lands as much further on.</summary>
    static readonly Vec2 DitchAt = (0, -310);

    /// <summary>Where the zombies stand, by the feet, on the ditch's floor; the nearer is the bigger.</summary>
    static readonly Vec2[] ZombiesAt = [(80, -425), (-15, -442)];
    static readonly float[] ZombieSizes = [0.7f, 0.8f];

    /// <summary>Their lurch, arms up at the cat; the two keep different times so that they never sway as one.</summary>
    static readonly float[] LurchSeconds = [1.7f, 2.1f];

    static Clip Lurch(float seconds) => new Clip("lurch").Lasting(seconds).Looped()
        .Swing("body", -4, 5).Swing("head", -9, 7).Swing("arm-right", -6, 12).Swing("arm-left", 8, -8)
        .Pulse("torso", (1.02f, 1.03f)).Swing("leg-right", 0, -7);

    /// <summary>Arms up and a happy bounce, for a snack that drops in.</summary>
    static readonly Clip Grab = new Clip("grab").Lasting(0.8f).Looped().Feeling(Face.Happy)
        .Bob("body", (0, 0), (0, 16), 2).Swing("arm-right", 10, 30, 2).Swing("arm-left", 14, 34, 2).Swing("head", -6, 6);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the cat jump\nover the gap",
            tip: "Jumps count from the take-off board at the edge. Drag the cat right up to the edge, then press the jump button (or W).");
        stage.Backdrop("places/night no-houses");
        var game = stage.Script(new GamePlay());
        var view = stage.In(stage.Framed());

        // Both look up at the cat's cliff.
        var zombieArt = Cast.Creature(stage.Art("zombie"));
        var figures = ZombiesAt.Select((at, i) =>
            view.Figure($"zombie {i + 1}", zombieArt, at, ZombieSizes[i]).Mirror().Play(Lurch(LurchSeconds[i]))).ToArray();
        var zombies = figures.Select(figure => figure.Node).ToArray();
        view.Image("cliffs", (0, CliffTop - 150));

        var ledge = view.Group("ledge", LedgeAt, LedgeSize);
        var figure = view.Figure("cat", Cast.Cat.Feeling(Face.Worried), CatAt, CatScale).Play(Moves.Shiver);
        var cat = figure.Node;
        cat.With(new MObject { dragArea = ledge, constrainToDragArea = true, canMoveVertically = false });
        var far = view.Group("far ledge", cat.LocalPosition + LeapLength);
        var ditch = view.Group("ditch", DitchAt + (0, cat.LocalPosition.Y - CliffTop));
        var kitty = cat.Add(new Cat
        {
            baseTargetTransform = ditch,
            rightMountainTargetTransform = far,
            endedLevelDisplay = cat.Add(new LevelEndedDisplay()),
        });
        foreach (var zombie in zombies) zombie.Add(new Zombie { _targetPlayer = cat });
        stage.HeldButton(Key.W, JumpAt, kitty.Jump);

        foreach (var zombie in zombies) stage.Decoy(zombie, remark: "Mmrrgh... drop in any time, kitty...");
        stage.WhenLost(() =>
        {
            foreach (var zombie in figures) zombie.Play(Grab);
            stage.Say(zombies[0], "Look who dropped in!");
        });
        stage.WhenWon(() =>
        {
            figure.Feel(Face.Happy).Play(Moves.Cheer);
            foreach (var zombie in figures) zombie.Play(Moves.Sulk);
            stage.Say(zombies[1], "Braaains... I mean, bravo!", seconds: 4);
        });
    }
}
