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

    static readonly Vec2[] ZombiesAt = [(95, -320), (-25, -345)];
    static readonly float[] ZombieSizes = [0.65f, 0.75f];

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the cat jump\nover the gap",
            tip: "Jumps count from the take-off board at the edge. Drag the cat right up to the edge, then press the jump button (or W).");
        stage.Backdrop("places/night no-houses");
        var game = stage.Script(new GamePlay());
        var view = stage.In(stage.Framed());

        // The far one looks back the other way, so that their arms do not tangle.
        var zombies = ZombiesAt.Select((at, i) => view.Image("zombie", at, ZombieSizes[i], name: $"zombie {i + 1}")).ToArray();
        zombies[0].Scale = (-1, 1);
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
        stage.WhenLost(() => stage.Say(zombies[0], "Look who dropped in!"));
        stage.WhenWon(() =>
        {
            stage.Say(figure.Feel(Face.Happy).Play(Moves.Cheer), "From the board, and a personal best!");
            foreach (var zombie in zombies) zombie.Wobble();
        });
    }
}
