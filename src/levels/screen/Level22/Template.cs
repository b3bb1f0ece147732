namespace Level22;

/// <summary>Every kind of trunk comes round on the belt but the elephant's. She is holding up her poster with it.</summary>
[Template("LevelData/Level22")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 BagSize = (170, 120);

    static readonly (string Art, string Remark)[] Luggage =
    [
        ("sea-chest", "That trunk is a pirate's."),
        ("swimming-trunks", "Swimming trunks? Not in my size."),
        ("suitcase", "Grey, yes. But mine is bendy."),
        ("tree-trunk", "A tree trunk. Ask the beaver."),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("The airline has lost\nher trunk. Find it!",
            tip: "What is she holding that poster with? Drag it aside, then click her trunk.");
        var hall = stage.Backdrop("airport");
        var belt = stage.In(stage.Framed()).Group("belt", (0, 92), (Stage.Frame.Width, BagSize.Y));
        var uniformed = Cast.Woman.Wearing("hat:cap", "top:uniform").Hat(Palette.Red).Top(Palette.Red);
        var clerk = stage.Figure("clerk", uniformed.Feeling(Face.Worried), (235, -400), 0.85f);
        var elephant = stage.Figure("elephant", Cast.Elephant.Fur(Palette.Metal).Feeling(Face.Sad), (-120, -365), 1.3f);
        stage.Decoy(clerk.Node, clerk, "She had it when she boarded.");
        stage.Decoy(elephant.Node, remark: "I never go anywhere without it.");

        var game = stage.Script(new GamePlay());
        var spacing = (belt.Size.X + BagSize.X) / Luggage.Length;
        foreach (var (index, (art, remark)) in Luggage.Index())
        {
            // All of one size, so that they come round evenly.
            var bag = stage.In(belt).Area(art, (belt.Rect.Min.X + index * spacing, 0), BagSize);
            stage.In(bag).Image(art, name: "(picture)");
            bag.With(new MoveForward { moveArea = belt, moveSpeed = 1.1f }).OnClick(() =>
            {
                game.Lose(bag);
                stage.Say(elephant, remark, Moves.ShakeHead);
            });
        }

        var trunk = elephant.Puppet.Joint("trunk");
        var besideIt = stage.Group("beside the trunk", (105, -215));
        stage.In(trunk).Area("her trunk", (18, -38), (84, 80)).OnClick(() => game.Win(besideIt));
        var poster = stage.Image("poster", (-32, -252)).Tilted(-3);
        poster.Add(new MObject { constrainToDragArea = true, dragArea = hall.Node });
        stage.In(poster).Text("LOST", (0, 44), 44, Palette.RedShade);
        stage.In(poster).Text("one trunk,\nlong and grey", (0, -20), 23);

        stage.WhenWon(() =>
        {
            poster.FadeTo(0, 0.3f);
            stage.Burst(trunk, "effects/music-note", sound: Sfx.Boing);
            clerk.Play(Moves.Laugh);
            stage.Say(elephant.Play(Moves.Cheer), "So that is where\nI packed it!", seconds: 4);
        });
    }
}
