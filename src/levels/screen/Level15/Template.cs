using System.Globalization;

namespace Level15;

/// <summary>
/// The farmer's pie needs every apple on the farm. Three hang in plain view; one is behind the ball, and two lie in the bucket.
/// </summary>
[Template("LevelData/Level15")]
sealed class Template : ScreenTemplate
{
    /// <summary>Three on the tree, one behind the ball and two in the bucket.</summary>
    const int Apples = 6;

    static readonly Vec2 BucketAt = (-20, -60);
    static readonly Vec2 BallAt = (215, 255);

    /// <summary>The bucket is full to the brim: its two apples rest high enough to peek over the rim.</summary>
    const float BrimFloor = 12, AppleRadius = 34;

    // An apple crate with a chalk slate in it, so this pad does not look like the one in the house.
    static readonly PadLook Crate = new(Palette.Wood, Palette.Red, Color.Hex(0x3e4c48), Palette.White, ScreenRadius: 10);

    protected override void Build(Stage stage)
    {
        stage.Ask("Count all the apples\nfor the farmer's pie",
            tip: "Some are hiding. Hold Left or Right to tip the bucket, and Up to turn the world over.");
        stage.Backdrop("places/farm");
        var orchard = stage.In(stage.Framed());
        var tree = orchard.Image("things/tree", (130, 85));
        // The apple behind the ball shows its top, and the bucket's peek over its rim: the hidden ones are there for sharp eyes.
        var apples = orchard.Images("food/apple", 0.62f, (45, 175), (115, 270), (255, 135), BallAt + (0, 50));
        var ball = orchard.Image("things/ball", BallAt).With(new Ball { startPos = BallAt, endPos = BallAt + (30, 330) });
        var farmer = stage.Figure("farmer", Cast.Farmer.Feeling(Face.Thinking), (-245, -290), 0.8f);
        stage.Image("stump", (-100, -262));
        var dish = stage.Image("pie", (-100, -206), 1.1f, name: "pie dish");
        stage.Decoy(ball, farmer, "Stuck fast. If only things fell up!");
        stage.Decoy(dish, farmer, "Empty. How many apples have we got?");

        var inside = stage.Group("inside");
        var bucket = stage.Image("basket", BucketAt, name: "bucket").With(new Bucket(), new Body { IsKinematic = true });
        bucket.Add(new EdgeCollider
        {
            IsTrigger = false,
            Friction = 0.1f,
            Points = [(-92, 50), (-80, BrimFloor), (80, BrimFloor), (92, 50)],
        });
        stage.Image("rope", BucketAt + (0, 105));
        stage.Decoy(bucket, farmer, "Too high to look in. Tip it!");

        // Shaking cannot tip the bucket, so the farmer hears it and points at the tilt instead.
        tree.When(() => Phone.IsShaken && bucket.Angle == 0, () =>
        {
            bucket.Wobble();
            stage.Say(farmer, "Something rolls about in the bucket! Tip it over.", Moves.Shrug);
        });

        var outside = stage.Group("outside");
        var lawn = stage.Group("lawn");
        lawn.Add(new EdgeCollider { IsTrigger = false, Points = [(-325, 100), (-325, -295), (325, -295), (325, 100)] });
        var below = stage.Group("below the bucket", (0, -250), (680, 60)).Trigger(1);
        var brim = BucketAt + (0, BrimFloor + AppleRadius);
        foreach (var apple in stage.Images("food/apple", 0.62f, brim - (40, 0), brim + (40, 0)))
        {
            apple.With(new Body { AngularDrag = 3 }, new Apple { game = inside, outPr = outside });
            apple.Add(new CircleCollider { IsTrigger = false, Radius = 33, Bounce = 0.35f })
                .TouchesOnly(bucket, lawn, below, inside, outside);
            apples.Add(apple);
        }

        var game = stage.Script(new GamePlay { condition = $"{Apples}" });
        game.text = stage.NumberPad((0, -372), game.ClickBtn, Crate);
        var pad = stage.Scene["pad"].With(new ChangePosBtn());
        foreach (var y in (float[])[22, -22]) Ui.Patch(pad, "(plank)", (0, y), (596, 6), Palette.WoodShade, 3).Node.SiblingIndex = 0;

        stage.WhenWrong(() =>
        {
            // He answers the number on the slate, so a count of the tree alone points up at the hiding places.
            bucket.Wobble();
            ball.Wobble();
            var counted = int.TryParse(game.text.Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
            var remark = counted > Apples ? $"{counted}? I never picked that many!" : $"Only {counted}? What rattled up there?";
            stage.Say(farmer, remark, Moves.Shrug);
        });
        stage.WhenWon(() =>
        {
            Bake(stage, apples, dish);
            stage.Say(farmer.Play(Moves.Cheer), "Six! Enough for a pie!", seconds: 4);
        });
    }

    /// <summary>Hops every apple into the dish, one after another, and brings the pie out of it baked and steaming.</summary>
    static void Bake(Stage stage, List<Node> apples, Node dish)
    {
        var into = dish.Position + (0, 0.25f);
        foreach (var (index, apple) in apples.Index())
        {
            apple.Get<Body>()?.Simulated = false;
            apple.JumpTo(into, 1.2f, 1, 0.45f).Delayed(index * 0.1f).Then(() =>
            {
                apple.ScaleTo(0, 0.12f).Then(apple.Hide);
                if (index < apples.Count - 1) return;
                dish.Require<Sprite>().Art = stage.Art("pie baked");
                dish.PunchScale(Vec2.All(0.15f), 0.3f);
                stage.In(dish).Emitter("effects/puff", (0, 40), perSecond: 2, name: "steam");
            });
        }
    }
}
