namespace Level15;

/// <summary>Three apples hang in plain view. One is behind the ball, and two lie in the bucket; both show a leaf.</summary>
[Template("LevelData/Level15")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 BucketAt = (-20, -60);
    static readonly Vec2 BallAt = (215, 255);

    protected override void Build(Stage stage)
    {
        stage.Ask("How many apples\nare there?",
            tip: "Some are hiding. Hold Left or Right to tip the bucket, and Up to turn the world over.");
        stage.Backdrop("places/farm");
        var orchard = stage.In(stage.Framed());
        var tree = orchard.Image("things/tree", (130, 85));
        orchard.Images("food/apple", 0.62f, (45, 175), (115, 270), (255, 135), BallAt + (0, 42));
        var ball = orchard.Image("things/ball", BallAt).With(new Ball { startPos = BallAt, endPos = BallAt + (30, 330) });
        var farmer = stage.Figure("farmer", Cast.Farmer.Feeling(Face.Thinking), (-245, -290), 0.8f);
        stage.Decoy(ball, farmer, "Stuck fast. If only things fell up!");

        tree.When(() => Phone.IsShaken, () => stage.Say(farmer, "Not ripe. But the bucket rattled!", Moves.Shrug));

        var inside = stage.Group("inside");
        var bucket = stage.Image("basket", BucketAt, name: "bucket").With(new Bucket(), new Body { IsKinematic = true });
        bucket.Add(new EdgeCollider { IsTrigger = false, Friction = 0.1f, Points = [(-92, 50), (-80, -8), (80, -8), (92, 50)] });
        stage.Image("rope", BucketAt + (0, 105));
        stage.Decoy(bucket, farmer, "Too high to look in. Tip it!");

        var outside = stage.Group("outside");
        var lawn = stage.Group("lawn");
        lawn.Add(new EdgeCollider { IsTrigger = false, Points = [(-325, 100), (-325, -295), (325, -295), (325, 100)] });
        var below = stage.Group("below the bucket", (0, -250), (680, 60)).Trigger(1);
        foreach (var apple in stage.Images("food/apple", 0.62f, BucketAt + (-40, 27), BucketAt + (40, 27)))
        {
            apple.With(new Body { AngularDrag = 3 }, new Apple { game = inside, outPr = outside });
            apple.Add(new CircleCollider { IsTrigger = false, Radius = 33, Bounce = 0.35f })
                .TouchesOnly(bucket, lawn, below, inside, outside);
        }

        var game = stage.Script(new GamePlay { condition = "6" });
        game.text = stage.NumberPad((0, -372), game.ClickBtn);
        stage.Scene["pad"].Add(new ChangePosBtn());

        stage.WhenWrong(() => stage.Say(farmer, "Hmm. Is that all of them?", Moves.ShakeHead));
        stage.WhenWon(() => stage.Say(farmer.Play(Moves.Cheer), "Six! Enough for a pie!", seconds: 4));
    }
}
