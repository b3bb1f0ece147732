namespace Level56;

/// <summary>
/// A rabbit's picnic along the woodland path: two carrots and an apple lie about, and the fourth snack, an apple, is inside the
/// crate overhead, which only a bump from below opens. Brambles on the path must be jumped.
/// </summary>
[Template("LevelData/Level56")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -190, RunnerX = -150, PickupScale = 0.6f, JumpSpeed = 7;

    /// <summary>In world units, from the middle of the crate to the middle of a rabbit that jumps into it.</summary>
    const float BumpReach = 1.2f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Collect all four snacks\nfor the picnic",
            tip: "Hold D to walk and press W to jump over the brambles. Jump up under the crate with the apple on it to knock it open.");
        stage.Backdrop("places/forest no-canopy");
        stage.Script(new Levle56.GamePlay());
        var view = stage.Framed();
        var world = stage.In(stage.In(view).Group("woods"));

        world.Platform("ground", (1200, GroundY - 50), (3200, 100));
        world.Image("path", (1200, GroundY - 40), name: "(path)");
        foreach (var x in new[] { 430f, 1950f })
        {
            world.Image("bramble", (x, GroundY + 42), 0.8f, name: "bramble")
                .Add(new BoxCollider { IsTrigger = false, Size = (70, 40), Offset = (0, -17) });
        }
        // A low stump at the back of the path, which she runs past.
        world.Image("stump", (1700, GroundY + 30), 0.6f);

        var snacks = world.Group("snacks");
        var onPath = stage.In(snacks);
        var pickups = new List<Node>
        {
            onPath.Image("food/carrot", (170, GroundY + 45), PickupScale, name: "carrot"),
            onPath.Image("food/carrot", (1700, GroundY + 100), PickupScale, name: "carrot"),
            onPath.Image("food/apple", (2350, GroundY + 40), PickupScale, name: "apple"),
        };
        foreach (var pickup in pickups) pickup.Add(new BoxCollider { Enabled = false }).Node.Add(new Coin());

        // Nothing solid: a crate in mid-air would shove the runner along with the woods. A jump into it opens it.
        var crate = world.Image("crate", (900, GroundY + 215), 0.8f);
        var hidden = stage.In(crate).Image("food/apple", Vec2.Zero, PickupScale / 0.8f, name: "apple").Hidden();
        hidden.Add(new BoxCollider { Enabled = false });
        // The apple tumbles out ahead of her, onto the path.
        var above = stage.In(crate).Group("(pops out to)", (750, -219));
        var box = crate.Add(new level56.Box { apple = hidden, point = above, transPrBackGround = snacks });
        pickups.Add(hidden);

        var rabbit = stage.In(view).Runner("rabbit", Cast.Rabbit, (RunnerX, GroundY), 0.55f, box: (60, 130), gravity: 1);
        var reach = stage.In(rabbit.Node).Group("reach", (0, 65), (80, 130));
        reach.Add(new BoxCollider()).TouchesOnly(snacks, hidden);
        foreach (var pickup in pickups) pickup.Require<BoxCollider>().TouchesOnly(reach);
        // Seen rather than touched, so that nothing but the snacks ever reaches her.
        crate.When(() => Vec2.Distance(rabbit.Node.WorldRect.Center, crate.WorldRect.Center) < BumpReach, box.AppearApple);

        var slots = Enumerable.Range(0, pickups.Count).Select(i => stage.Image("slot", (-150 + i * 100, 320), name: "slot")).ToList();
        var person = rabbit.Node.Add(new Person
        {
            speed = JumpSpeed,
            listCircles = slots,
            rectBackground = world.Here,
            limitInPerson = rabbit.Node,
            limitLeft = world.Group("left end", (RunnerX - 60, 0)),
            limitRight = world.Group("right end", (2450, 0)),
            figure = rabbit.Figure.Node,
        });
        var steering = stage.RunAndJumpButtons(
            () => person.MoveLeftRight(1), () => person.MoveLeftRight(-1), person.StopMove, person.Jump);
        rabbit.IsWalking = () => steering.Direction != 0;

        stage.WhenLost(() =>
        {
            stage.Burst(rabbit.Node, "effects/star");
            stage.Say(rabbit.Figure.Play(Moves.Shiver), "Ow, prickles!");
        });
        stage.WhenWon(() => stage.Say(rabbit.Figure.Play(Moves.Cheer), "A carrot, a carrot, an apple... and a crate apple!"));
    }
}
