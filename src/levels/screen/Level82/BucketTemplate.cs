namespace Level82;

/// <summary>
/// Grandma needs seven apples for her pie, and a bruised one will not do: each must drop into the bucket, which only moves
/// when it is dragged, and all of them must lie still in it at once.
/// </summary>
[Template("LevelData/Level82_b")]
sealed class BucketTemplate : ScreenTemplate
{
    const float BucketY = -300, AppleScale = 0.5f, AppleRadius = 28;

    static readonly Vec2[] Hanging = [(-215, 165), (-145, 275), (-70, 190), (5, 300), (75, 205), (150, 280), (220, 160)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Pick seven apples for the pie.\nNot one may be bruised!",
            tip: "Drag the bucket under an apple before you tap it; one on the grass and the picking starts again. Let them settle.");
        stage.Backdrop("places/garden no-trees no-sun");
        stage.Image("things/tree", (0, 45), 1.2f, "apple tree");
        var grandma = stage.Figure("grandma", Cast.Grandmother, (-235, -200), 0.62f);
        var dish = stage.Image("pie-dish", (-160, -190), name: "pie dish");

        // Made before the apples, so that the solver moves the bucket first and the apples in it after.
        var bucket = stage.Image("pail back", (0, BucketY), name: "bucket").With(new Body { IsKinematic = true });
        foreach (var (offset, size) in Walls) bucket.Add(new BoxCollider { IsTrigger = false, Offset = offset, Size = size, Friction = 0.8f });
        var drag = bucket.Add(new MObject
        {
            canMoveVertically = false,
            constrainToDragArea = true,
            dragArea = stage.Group("row", Stage.Frame.Center, Stage.Frame.Size),
        });
        stage.In(bucket).Image("pail", name: "bucket front").InFront(3);
        var inside = stage.In(bucket).Group("inside", (0, -5), (170, 150)).With(new LevelEndedDisplay());
        inside.Add(new Bucket());

        var tree = stage.In(stage.Group("branches"));
        var ground = stage.Group("grass", (0, -422), (1000, 24)).With(new LevelEndedDisplay());
        var apples = Hanging.Select(at => tree.Image("food/apple", at, AppleScale, "apple")).ToList();
        foreach (var apple in apples)
        {
            apple.Add(new Body { IsKinematic = true, AngularDrag = 2 });
            apple.Add(new CircleCollider { IsTrigger = false, Radius = AppleRadius, Friction = 0.6f, Bounce = 0.1f })
                .TouchesOnly(bucket, ground);
            apple.Add(new Apple { bucket = bucket });
        }
        inside.Add(new BoxCollider()).TouchesOnly([.. apples]);
        ground.Add(new BoxCollider()).TouchesOnly([.. apples]);
        ground.Add(new LoseChecker { bucket = drag });

        stage.Decoy(grandma.Node, grandma, "Seven for a pie, dear, and not a bruise on them.");
        stage.Decoy(dish, grandma, "Empty! The bucket goes under the tree.");
        stage.WhenLost(() =>
        {
            Sound.instance.Play(Sfx.Thud);
            stage.Say(grandma.Feel(Face.Sad), "Oh, bruised! Start again, dear.", Moves.ShakeHead);
        });
        stage.WhenWon(() =>
        {
            dish.ShowVariant("full");
            stage.Burst(grandma.Node, "effects/heart");
            stage.Say(grandma.Feel(Face.Happy).Play(Moves.Cheer), "Seven perfect apples! Pie for tea.", seconds: 4);
        });
    }

    /// <summary>The bucket's floor and sides, inside its wooden staves.</summary>
    static readonly (Vec2 Offset, Vec2 Size)[] Walls = [((0, -88), (180, 14)), ((-95, 0), (12, 190)), ((95, 0), (12, 190))];
}
