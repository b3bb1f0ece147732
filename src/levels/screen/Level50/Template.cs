/*
 * Lays out a strip of land with the same home at both ends, and scripts the hen, the goal and the
 * endings. She keeps her place in the view while GamePlay slides the world, so walking left brings
 * the second home to her. Person reports what she touches; the lost and won handlers then pick her
 * line or play the reunion.
 */
namespace Level50;

/// <summary>There is no jumping the crocodile, but the world is round: the strip of land ends where it began.</summary>
[Template("LevelData/Level50")]
sealed class Template : ScreenTemplate
{
    const float GroundY = -170, WaterY = -195, HenX = -30;
    const float Desert = -680, Ice = 2 * Desert, HomeAgain = 3 * Desert;

    /// <summary>
    /// This gives land from -1220 to 40, 235 to 450 and -1805 to -1325. The gap from 40 to 235 is
    /// the crocodile's river; the one from -1325 to -1220 has to be jumped.
    /// </summary>
    static readonly (float From, float To)[] Ground = [(Ice + 140, 40), (235, 450), (HomeAgain + 235, Ice + 35)];

    protected override void Build(Stage stage)
    {
        stage.Ask("Get the hen\nto the other side",
            tip: "The world is round, so go the other way! Hold A to walk left, and press W to jump.");
        stage.Backdrop("home");
        var view = stage.Framed();
        var world = stage.In(stage.In(view).Group("world"));
        foreach (var (land, x) in new[] { ("ice", -Desert), ("desert", Desert), ("ice", Ice) }) AddLand(world, land, x);
        var (crocodile, _) = AddHome(world, 0);
        var (diner, chick) = AddHome(world, HomeAgain);
        stage.Decoy(crocodile, remark: "Go on. Jump.");
        // Stands from 60 to 210 across the river and 320 high, so leaping at the crocodile meets a
        // wall and loses.
        var snout = world.Group("snout", (135, GroundY + 160), (150, 320)).With(new BoxCollider { IsTrigger = false });
        world.Figure("polar bear", Cast.Bear.Fur(Palette.White), (Ice + 234, GroundY + 80), 0.65f).Play(Moves.Wave);

        foreach (var (from, to) in Ground) world.Platform("ground", ((from + to) / 2, GroundY - 50), (to - from, 100));
        world.Group("water", (Desert, WaterY - 50), (4000, 100)).Add(new BoxCollider { IsTrigger = false });
        foreach (var cactus in world.Images("cactus", 1.25f, (Desert + 230, GroundY + 53), (Desert - 190, GroundY + 53)))
        {
            cactus.Add(new BoxCollider { IsTrigger = false, Size = (16, 44), Offset = (0, -31) });
        }

        // She flutters rather than jumps, which leaves a good two thirds of a second to take off in.
        var hen = stage.In(view).Runner("hen", Cast.Hen, (HenX, GroundY), 0.85f, box: (48, 140), gravity: 1);
        var goal = world.Group("goal", (HomeAgain + 340, GroundY + 200), (90, 400)).Tagged("ObjWiner");
        var game = stage.Script(new GamePlay
        {
            speed = 5.7f,
            final = goal.Add(new BoxCollider { Enabled = false }),
            background = world.Here,
            bodyPerson = hen.Body,
            person = hen.Node.Add(new Person()),
            rectPerson = hen.Figure.Node,
        });
        // The first call passes 1 for left, because the background goes the opposite way to the
        // hen.
        var steering = stage.RunAndJumpButtons(
            () => game.MoveLeftRight(1), () => game.MoveLeftRight(-1), game.StopMoveRight, game.Jump);
        hen.IsWalking = () => steering.Direction != 0;
        AddGlobe(stage, world.Here);

        stage.WhenLost(() =>
        {
            // The water's top is 25 below the ground, so 10 below already means she fell in. The
            // river matters only to a dry loss, and what is left is a cactus.
            var isWet = hen.Node.LocalPosition.Y < GroundY - 10;
            var isAtRiver = hen.Node.DistanceTo(snout) < 2.5f;
            Sound.instance.Play(isWet ? Sfx.Splash : Sfx.Boing);
            stage.Burst(hen.Node, isWet ? "effects/drop" : "effects/star");
            stage.Say(hen.Figure.Play(Moves.Shiver), isWet ? "I'm no duck!" : isAtRiver ? "Not this way!" : "Prickly!");
        });
        // Her body is switched off first, or physics would work against the tween. With the world
        // at 1840, the second chick stands at -2040 + 276 + 1840 = 76, near the hen at 225.
        stage.WhenWon(() => stage.Root.Add(new Animator(new Clip("reunion")
            .Call(0, () => hen.Body.Simulated = false)
            .Move("world", 0.1f, 1, (-HomeAgain - 200, 0)).Move("hen", 0.1f, 1, (225, GroundY))
            .Call(0, () => hen.Figure.Play(Moves.Love))
            .Saying(0.9f, hen.Figure, "I took the long way round.")
            .Call(0.9f, () => chick.Play(Moves.Cheer))
            .Saying(3, diner, "Hmph. Salad again.", 4))));
    }

    /// <summary>Shows how far round she has come, and gives away that there is a way round.</summary>
    static void AddGlobe(Stage stage, Node world)
    {
        // The hen sits 92 from the orbit's centre, so turning the group carries her round the rim;
        // a world shift of 1020, half a lap, gives 180 degrees.
        var globe = stage.Decoy(stage.Image("globe", (-20, 262), 0.95f), remark: "Round, isn't it?");
        var orbit = stage.In(globe).Group("orbit").With(new Orbit(world, lap: -HomeAgain));
        stage.In(orbit).Image(Cast.Hen, (0, 92), 0.25f, "(traveller)");
    }

    // A hair too large, so that no seam shows between neighbours.
    static void AddLand(Stage world, string land, float x) => world.Image(land, (x, Stage.Frame.Center.Y), 1.004f);

    static (Node Crocodile, Figure Chick) AddHome(Stage world, float x)
    {
        AddLand(world, "home", x);
        var signpost = world.In(world.Image("signpost", (x - 222, GroundY + 162)));
        signpost.Text("Chick 5 m", (-6, 111), 28);
        signpost.Text("40,000 km", (10, 33), 28);
        var crocodile = world.Image("crocodile", (x + 135, WaterY + 140));
        crocodile.MoveLocalYTo(WaterY + 130, 1.2f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        return (crocodile, world.Figure("chick", Cast.Chick, (x + 276, GroundY), 0.64f).Play(Moves.Wave));
    }
}
