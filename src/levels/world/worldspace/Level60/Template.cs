namespace OrlaMedia.Level60;

/// <summary>
/// A stall at the fair: a belt of hearts runs past a gold frame, and each tap of the button stamps the heart in the frame.
/// Four stamps win the big teddy. The hearts are spaced wider than the frame, so that only one is ever inside it.
/// </summary>
[Template("LevelDataNew/Level60")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 BeltAt = (0, 100);

    /// <summary>Hearts stand this far apart on the belt: more than a heart and the frame together.</summary>
    const float HeartSpacing = 300;

    const int HeartCount = 6;
    const float HeartScale = 0.8f;

    /// <summary>The row starts with its nearest heart just off the screen, and ends as far off on the other side.</summary>
    const float RowStart = (HeartCount - 1) * HeartSpacing / 2 + 420;

    protected override void Build(Stage stage)
    {
        stage.Ask("Win the big teddy!",
            tip: "Click the red button whenever a heart is inside the gold frame. Four stamped hearts win.");
        stage.Backdrop("places/fairground");

        var teddy = stage.Figure("teddy", Cast.Bear.Feeling(Face.Happy), BeltAt + (235, 88), 0.42f);
        var belt = stage.Image("belt", BeltAt);
        var window = stage.In(belt).Group("window", size: (620, 120)).With(new RectClip { CornerRadius = 14 });
        var row = stage.In(window).Group("hearts", (RowStart, 0));
        var frame = stage.Image("frame", BeltAt, 0.85f);
        var column = stage.Group("column", BeltAt, (100, 120));

        var keeper = stage.Figure("keeper", Cast.Clown, (220, -365), 0.8f);
        var waiting = stage.Figure("girl", Cast.Girl.Feeling(Face.Happy), (-215, -345), 0.85f);
        var playing = stage.Figure("player", Cast.Girl.Feeling(Face.Thinking), (-175, -345), 0.85f);
        playing.Node.Hidden();
        var button = stage.Image("button", (-15, -330), 0.85f, "red button");
        var talks = new[]
        {
            stage.Bubble("Four hearts in\nthe frame win!", (185, -85)),
            stage.Bubble("I want that teddy!", (-205, -100)),
            stage.Bubble("Tap when a heart\nis in the frame!", (190, -85)),
        };
        foreach (var talk in talks) talk.Scale = Vec2.All(0.1f);

        var game = new GamePlay
        {
            objTalk_1 = talks[0],
            objTalk_2 = talks[1],
            objTalk_3 = talks[2],
            animGirl1 = waiting.Node.Add(new ControllAnimationSpine { lstAnimationReferenceAssets = [Moves.Idle, Moves.Jump] }),
            animGirl2 = playing.Node.Add(new ControllAnimationSpine
            {
                lstAnimationReferenceAssets = [Moves.Idle, Moves.Cheer.Feeling(Face.Happy), Moves.Cry.Feeling(Face.Crying)],
            }),
            timeMoveHeart = 7.5f,
            transHeart = row.Hidden(),
            colorRight = Palette.Green,
            colorWrong = Palette.MetalShade,
            columTap = null!,
            objTap = button.Hidden(),
            spriteButtonTap = null!,
        };
        game.columTap = column.Add(new ColumTap { gamePlay = game });
        button.Add(new BoxCollider { Size = button.Size * 0.9f });
        game.spriteButtonTap = button.Add(new Level6.SpriteButton { response = game.ClickTap });
        stage.Script(game);

        var hearts = new List<Node>();
        for (var i = 0; i < HeartCount; i++)
        {
            var heart = stage.In(row).Image("heart-token", ((i - (HeartCount - 1) / 2f) * HeartSpacing, 0), HeartScale, "heart");
            heart.Add(new BoxCollider { Size = heart.Size * 0.7f });
            var item = heart.Add(new ItemHeart());
            hearts.Add(heart);
            heart.When(() => item.isTap && item.spriteRenderer.Color == game.colorRight,
                () => stage.Burst(heart, "effects/sparkle", 3, Sfx.Pop, spread: 120));
        }
        column.Add(new BoxCollider()).TouchesOnly([.. hearts]);
        stage.Decoy(frame, keeper, "Mind the gap between the hearts!");

        stage.WhenWon(() =>
        {
            teddy.Node.MoveTo(playing.Node.Position + (1.1f, 0.2f), 0.6f);
            stage.Say(keeper.Feel(Face.Happy), "Four in a row!\nThe teddy is yours!", Moves.Cheer, seconds: 4);
        });
    }
}
