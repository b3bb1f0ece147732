namespace Level22;

/// <summary>A road hog stops for nothing but a zebra crossing, and the zebra's stripes come off.</summary>
[Template("LevelData/Level22")]
sealed class Template : ScreenTemplate
{
    /// <summary>The stretch of road, before the crossing, in which the car can pull up.</summary>
    const float BrakesFrom = -260, BrakesTo = -220;

    protected override void Build(Stage stage)
    {
        stage.Ask("Help the hen\ncross the road", tip: "She needs a zebra crossing. Drag the zebra's stripes onto the road.");
        stage.Backdrop("zoo-road");
        var sign = stage.Text("ZOO", (-165, 300), 58, Palette.GreenShade).Node;
        var elephant = stage.Figure("elephant", Cast.Elephant, (-185, 45), 0.8f);
        stage.Decoy(elephant.Node, remark: "An elephant crossing? Never heard of one.");
        var zebra = stage.Image("zebra", (170, 165));
        var chick = stage.Figure("chick", Cast.Chick, (-45, -62), 0.6f).Play(Moves.Cry);
        stage.Decoy(chick.Node, remark: "Mama!");

        var crossing = stage.Image("crossing", (65, -180)).Hidden();
        var road = stage.In(stage.Framed()).Group("road", (0, -180), (680, 190));
        var car = stage.In(road).Group("car", (-150, 15), (300, 150));
        var hog = stage.In(car).Figure("hog", Cast.Pig.Wearing("airborne").Feeling(Face.Sly), (-25, -35), 0.7f);
        stage.In(car).Image("racer", (0, -15));
        var engine = car.Add(new MoveForward { moveArea = road, moveSpeed = 6 });
        var hen = stage.Figure("hen", Cast.Hen.Feeling(Face.Worried), (65, -432), 0.72f);

        var game = stage.Script(new GamePlay());
        car.OnPress(() => Refuse(car, "That road hog stops for nothing!"));
        hen.Node.OnPress(() => Refuse(hen.Node, "Not without a proper crossing!"));
        var cone = stage.Image("cone", (-220, -365)).Draggable(returns: true);
        cone.OnTouching(road, () => Refuse(cone, "He only swerves round it."));

        var stripes = stage.Image("stripes", zebra.LocalPosition).Draggable(returns: true).Trigger(0.3f, road);
        stripes.WhileHeld(() => zebra.ShowVariant("face:shocked"), () => zebra.ShowVariant("face:happy"));
        stripes.OnTouching(road, () => game.Win(sign));

        car.When(() => game.isWin && car.LocalPosition.X is > BrakesFrom and < BrakesTo, () =>
        {
            engine.Enabled = false;
            car.MoveLocalXTo(-185, 0.25f);
            hog.Feel(Face.Shocked);
            stage.Burst(car, "effects/puff", 5);
            Sound.instance.Play(Sfx.Whoosh);
            hen.Feel(Face.Happy).Play(Moves.Walk).Node.MoveLocalYTo(20, 1).Then(() =>
            {
                hen.Play(Moves.Love);
                chick.Play(Moves.Cheer);
            });
        });
        stage.WhenWon(() =>
        {
            stripes.Hide();
            crossing.Show();
            engine.moveSpeed = 16;
            zebra.ShowVariant("face:happy");
            stage.Say(zebra, "I always was\na dark horse.", seconds: 4);
        });

        void Refuse(Node tried, string remark)
        {
            game.Lose(tried);
            stage.Say(hen, remark, Moves.ShakeHead);
        }
    }
}
