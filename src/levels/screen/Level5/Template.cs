namespace Level5;

/// <summary>Three sweets lie on the table. Grandpa has hidden eight more in plain sight.</summary>
[Template("LevelData/Level5")]
sealed class Template : ScreenTemplate
{
    // A sweet box, its display a round yellow counter like the ones that count the sweets off at the end.
    static readonly PadLook SweetBox = new(Palette.Pink, Palette.Violet, Palette.Yellow, Palette.Ink, ScreenRadius: 42);

    protected override void Build(Stage stage)
    {
        stage.Ask("How many sweets\nare in the room?",
            tip: "Three on the table, two flowers, two hair bows, the fish, the clock, the bow tie and the stick: 11.");
        stage.Backdrop("places/living-room bare");
        stage.Images("things/shelf", 0.77f, (-215, 140), (215, 150));
        stage.Image("things/round-fishbowl", (215, 244));
        stage.Image("clock", (0, 265));
        stage.Image("table", (20, -220), 0.85f);
        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Without("bow-tie").Feeling(Face.Sly), (-225, -300), 0.92f);
        var girl = stage.Figure("girl", Cast.Girl.Feeling(Face.Thinking), (238, -300), 0.95f);

        Node[] hidden =
        [
            Disguise(stage.Image("lollipop", (-250, 290)).Tilted(18), "A rare kind of rose."),
            Disguise(stage.Image("lollipop", (-180, 290)).Tilted(-18), "Do not lick the flowers."),
            Disguise(stage.Image("mint", (0, 160), 0.9f), "It keeps the clock in mint condition."),
            Disguise(stage.Image("toffee", (212, 232), 0.9f), "That is Toffee, my goldfish."),
            Disguise(Worn(grandpa, "torso").Image("toffee", (0, 98), 0.9f), "Just my Sunday bow tie."),
            Disguise(Worn(grandpa, "hand-right").Image("cane", (18, -55), 0.95f), "My stick is only a little sticky."),
            Disguise(Worn(girl, "skull").Image("toffee", (-58, 112), 0.75f).Tilted(40), "Pretty bow, dear."),
            Disguise(Worn(girl, "skull").Image("toffee", (58, 112), 0.75f).Tilted(-40), "I tied that one myself."),
        ];
        stage.Image("vase", (-215, 258));

        // Each has a place of its own on the table, so any three can be out together.
        var pool = stage.In(stage.Group("pool").Hidden());
        List<Node> candies =
        [
            pool.Image("mint", (-75, -125), 0.8f),
            pool.Image("lollipop", (-12, -104), 0.8f),
            pool.Image("toffee", (52, -130), 0.8f),
            pool.Image("cane", (118, -100), 0.65f),
        ];
        var served = stage.Group("served");
        stage.Script(new GamePlay { candies = candies, parentObj = served });

        var keys = new Button();
        keys.text = stage.NumberPad((0, -372), keys.ClickBtn, SweetBox);
        stage.Scene["pad"].With(keys, new Buttons());

        stage.Say(grandpa, "Only three left. Honest!", seconds: 3);
        stage.WhenWrong(() => stage.Say(girl, "Count again. Some are in disguise!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            foreach (var (index, sweet) in served.Children.Concat(hidden).Index()) CountOff(stage, sweet, index);
            grandpa.Feel(Face.Worried);
            girl.Feel(Face.Love);
            stage.Say(grandpa, "Don't tell Grandma.", seconds: 4);
        });

        Stage Worn(Figure wearer, string joint) => stage.In(wearer.Puppet.Joint(joint));
        Node Disguise(Node sweet, string excuse) => stage.Decoy(sweet, grandpa, excuse);
    }

    /// <summary>Pops a sweet's number up beside it, in its turn.</summary>
    static void CountOff(Stage stage, Node sweet, int index)
    {
        // Above the high ones and below the low ones, which keeps the numbers off the faces.
        var at = stage.Scene.ToLocal(sweet.Position);
        at += (0, at.Y > -60 ? 46 : -44);
        var badge = Ui.Card(stage.Scene, "badge", at, (42, 42), Palette.Yellow, radius: 21).Node;
        stage.In(badge).Text($"{index + 1}", Vec2.Zero, 24);
        badge.Scale = Vec2.Zero;
        badge.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Delayed(index * 0.09f);
    }
}
