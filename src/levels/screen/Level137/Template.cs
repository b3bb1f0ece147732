/*
 * Lays out three columns, each an order slip over its plate, above a row of five supply items.
 * Orders holds kind numbers that start at 1, and the same numbers become the slot names on a plate
 * and the id of a Things, which is how Plates tells the right dish. Pressing an item brings out a
 * copy to drag, and each plate that fills raises GamePlay's count, which the cook's remarks
 * follow. The GamePlay comes first because slips, plates and items all hold it.
 */
namespace Level137;

/// <summary>
/// Three order slips hang over the counter of a roadside diner, and the cook serves each plate in the order its slip is
/// written: a wrong dish, or the right one too soon, comes straight back.
/// </summary>
[Template("LevelData/Level137")]
sealed class Template : ScreenTemplate
{
    const float SlipFood = 0.3f;
    const float PlateFood = 0.42f;
    /// <summary>
    /// Row centres its dishes on this gap: three sit at -52, 0 and 52, two at -26 and 26.
    /// </summary>
    const float FoodGap = 52;

    static readonly (string Drawing, string Name, float Scale)[] Kinds =
    [
        ("food/egg", "egg", 1), ("food/cheese", "cheese", 0.7f), ("food/carrot", "carrot", 0.7f), ("food/apple", "apple", 0.8f),
        ("food/cake", "cake", 0.7f),
    ];

    // By kind, from 1: the dishes of each order, left to right.
    static readonly int[][] Orders = [[1, 2, 3], [4, 5], [3, 1, 4]];
    static readonly float[] ColumnsX = [-220, 0, 220];

    protected override void Build(Stage stage)
    {
        stage.Ask("Serve the three orders!\nThe cook is VERY fussy.",
            tip: "Each slip lists its dishes from left to right. Drag them onto the plate below it in that order. "
                + "After a hint, click a slip to read it large.");
        stage.Backdrop("places/milk-bar");
        var game = stage.Script(new GamePlay());
        var cook = stage.Figure("cook", Cast.Chef.Feeling(Face.Angry), (-270, -190), 0.5f);

        var blur = Ui.Patch(stage.Scene, "blur", Stage.Frame.Center, Stage.Frame.Size, Palette.Dim, 36).Node;
        blur.InFront(20).Hidden();
        blur.OnClick(game.HideHint);

        for (var order = 0; order < Orders.Length; order++)
        {
            var x = ColumnsX[order];
            var slip = stage.Image("slip", (x, 285), name: $"slip {order + 1}");
            Row(stage.In(slip), Orders[order], SlipFood, (0, -2), k => $"{Kinds[k - 1].Name} on the slip");
            var show = slip.Add(new ShowHintBigger { gamePlay = game, blur = blur });
            slip.OnClick(show.ShowDialogHintBigger);

            var plate = stage.Image("plate", (x, 20), name: $"plate {order + 1}");
            // The slots must be the plate's first child, where Plates looks for them.
            var slots = stage.In(plate).Group("slots", (0, 22));
            // A slot is hidden by zero scale and grows when its dish arrives; its name is the bare
            // number, since Plates compares it with the id as text.
            foreach (var slot in Row(stage.In(slots), Orders[order], PlateFood, default, k => $"{k}")) slot.Scale = Vec2.Zero;
            plate.Add(new BoxCollider { Size = (200, 140), Offset = (0, 30) });
            plate.Add(new Plates { gamePlay = game });
        }

        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var (drawing, name, scale) = Kinds[kind];
            var item = stage.Image(drawing, (-260 + 130 * kind, -320), scale, name);
            item.Add(new MoveObjectt { isCanMove = false });
            // Off on the item and switched on in the copy, so only what is dragged can meet a
            // plate.
            item.Add(new BoxCollider { Size = item.Size * 0.7f }).Enabled = false;
            item.Add(new Things { gamePlay = game, id = kind + 1 });
        }

        if (MainController.Instance is { } main)
        {
            var hint = stage.Root.Add(new HintUsed { gamePlay = game });
            stage.Root.Add(new EventListener { gameEvent = main.onHintUsed, response = hint.ChangeImgWhenUsedHint });
        }

        var served = 0;
        // The third plate gets no remark here, as 3 is not below Orders.Length and the win speaks
        // instead.
        stage.Scene.When(() => game.countPlateDone > served, () =>
        {
            served = game.countPlateDone;
            if (served < Orders.Length) stage.Say(cook, $"Order {served} is up!", Moves.Nod);
        });
        stage.Decoy(cook.Node, remark: "Read the slip! Left to right, one dish at a time.");
        stage.WhenWon(() =>
        {
            stage.Burst(cook.Feel(Face.Happy).Play(Moves.Cheer).Node, "effects/star");
            stage.Say(cook, "Perfect! Now who ordered a carrot on an egg?", seconds: 4);
        });
    }

    /// <summary>A row of dishes, centred, named after their kinds.</summary>
    static List<Node> Row(Stage there, int[] kinds, float scale, Vec2 at, Func<int, string> name) =>
    [
        .. kinds.Select((kind, k) =>
            there.Image(Kinds[kind - 1].Drawing, at + ((k - (kinds.Length - 1) / 2f) * FoodGap, 0), scale, name(kind))),
    ];
}
