namespace Level73;

/// <summary>Two tree houses, a friend on each. The plank is far too short for the gap, until it is pinched (the wheel) to its full length.</summary>
[Template("LevelData/Level73")]
sealed class Template : ScreenTemplate
{
    const float SmallPlank = 0.4f, FullPlank = 1, CliffTop = -150;
    static readonly Vec2 GapAt = (0, CliffTop - 5);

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
        var heart = stage.Image("effects/heart", (0, 90), name: "heart").Hidden();
        stage.Decoy(girl.Node, girl, "It's much too far to jump!");

        var gap = stage.Group("gap", GapAt, (200, 60));
        gap.Add(new BoxCollider());
        var plank = stage.Image("plank", (-200, -330), name: "plank").Draggable();
        plank.Add(new BoxCollider { Size = plank.Size * (0.5f, 1) }).TouchesOnly(gap);
        plank.Scale = Vec2.All(SmallPlank);
        plank.Add(new ZoomImage { minScale = SmallPlank, maxScale = FullPlank, reachTargetThreshold = 0.03f });
        var game = stage.Script(new GamePlay
        {
            boy = boy,
            girl = girl,
            finalBoyPositionTransform = boyEnd,
            finalGirdPositionTransform = girlEnd,
            heart = heart,
        });
        plank.Add(new Wood { gamePlay = game });

        stage.WhenWon(() => stage.Say(girl.Play(Moves.Love), "You built us a bridge!"));
    }
}
