namespace Level73;

/// <summary>Two tree houses, a friend on each. The plank is far too short for the gap, until it is pinched (the wheel) to its full length.</summary>
[Template("LevelData/Level73")]
sealed class Template : ScreenTemplate
{
    const float SmallPlank = 0.4f, FullPlank = 1, CliffTop = -150;
    const float ArrowGap = 115, ArrowScale = 0.5f;
    static readonly Vec2 GapAt = (0, CliffTop - 5);

    /// <summary>On the grass between the trees, under the gap it is to span.</summary>
    static readonly Vec2 PlankAt = (0, -400);

    /// <summary>The tick lands in the open air under the bridge, between the trees, so the two friends on it stay in sight.</summary>
    static readonly Vec2 TickAt = (0, -300);

    protected override void Build(Stage stage)
    {
        stage.Ask("Help them meet\nacross the gap",
            tip: "The plank is too short as it is. Pinch it (scroll the wheel over it) to its full length, then drag it into the gap.");
        stage.Backdrop("treetops");
        stage.Image("treehouses", (0, CliffTop - 60));
        var boy = stage.Figure("boy", Cast.Boy.Feeling(Face.Worried), (-250, CliffTop), 0.7f);
        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Worried), (250, CliffTop), 0.7f).Mirror();
        var boyEnd = stage.Group("boy's place", boy.Node.LocalPosition + (190, 0));
        var girlEnd = stage.Group("girl's place", girl.Node.LocalPosition - (190, 0));
        var heart = stage.Image("effects/heart", (0, 90), name: "heart").KeptInSight().Hidden();
        stage.Decoy(girl.Node, girl, "It's much too far to jump!");

        var gap = stage.Group("gap", GapAt, (200, 60));
        gap.Add(new BoxCollider());
        // The gap shows the length a bridge needs, so the plank below is plainly too short for it.
        stage.Image("plank-length", GapAt, name: "full length");
        var plank = stage.Image("plank", PlankAt, name: "plank").Draggable();
        plank.Add(new BoxCollider { Size = plank.Size * (0.5f, 1) }).TouchesOnly(gap);
        plank.Scale = Vec2.All(SmallPlank);
        plank.Add(new ZoomImage { minScale = SmallPlank, maxScale = FullPlank, reachTargetThreshold = 0.03f });

        // Arrows at its ends say it can be stretched; they go once it is taken in hand.
        var stretch = stage.Group("stretch");
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var arrow = stage.In(stretch).Image("effects/arrow", PlankAt + (side * ArrowGap, 0), ArrowScale, name: "stretch arrow");
            if (side < 0) arrow.Flipped();
        }
        stretch.When(() => plank.Scale.X > SmallPlank * 1.02f || Vec2.Distance(plank.LocalPosition, PlankAt) > 2, stretch.Hide);
        var game = stage.Script(new GamePlay
        {
            boy = boy,
            girl = girl,
            finalBoyPositionTransform = boyEnd,
            finalGirdPositionTransform = girlEnd,
            heart = heart,
            tickSpot = stage.Group("tick spot", TickAt),
        });
        plank.Add(new Wood { gamePlay = game });

        stage.WhenWon(() => stage.Say(girl.Play(Moves.Love), "You built us a bridge!"));
    }
}
