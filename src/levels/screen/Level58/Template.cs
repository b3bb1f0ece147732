namespace Level58;

/// <summary>
/// The dinosaur likes his burger built his own way, and his order slip says which: cheese on the bun, the patty up top.
/// Any piece that reaches the plate out of turn spoils it.
/// </summary>
[Template("LevelData/Level58")]
sealed class Template : ScreenTemplate
{
    const float PieceScale = 0.62f, Layer = 30;
    static readonly Vec2 PlateAt = (-60, -150);

    /// <summary>His order, from the plate up.</summary>
    static readonly string[] Order = ["bottom-bun", "cheese", "lettuce", "tomato", "patty", "top-bun"];

    /// <summary>Where the pieces wait on the counter.</summary>
    static readonly (string Piece, Vec2 At)[] Counter =
    [
        ("patty", (-220, -320)), ("top-bun", (0, -320)), ("lettuce", (220, -320)),
        ("tomato", (-220, -400)), ("bottom-bun", (0, -400)), ("cheese", (220, -400)),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Make the dinosaur\nhis burger",
            tip: "He wants it his way: stack the pieces on the plate just as his order slip shows, from the bottom up.");
        stage.Backdrop("places/milk-bar");
        var slip = stage.Image("order-card", (-235, 210), name: "order slip").KeptInSight();
        for (var i = 0; i < Order.Length; i++) stage.In(slip).Image($"burger {Order[i]}", (-5, -80 + i * 30), 0.55f);
        var dino = stage.Figure("dinosaur", Cast.Dinosaur, (200, -245), 0.8f);
        var happyMouth = stage.In(dino.Node).Group("happy mouth").Hidden();
        happyMouth.WhenShown(() => dino.Feel(Face.Laughing));

        var plate = stage.Image("plate", PlateAt);
        // Made in the order of the stack, so that each piece is drawn over the one it lies on.
        var pieces = Order.ToDictionary(piece => piece, piece =>
            stage.Image($"burger {piece}", Counter.First(spot => spot.Piece == piece).At, PieceScale, name: piece).Draggable().Trigger(0.7f));
        var places = Order.Select((_, i) => stage.Group($"layer {i + 1}", PlateAt + (0, 18 + i * Layer))).ToArray();
        var game = stage.Script(new GamePlay { happyMouth = happyMouth });
        plate.Trigger(0.6f, [.. pieces.Values]).Add(new BurgerTrigger
        {
            gamePlay = game,
            targetBurgerGradientTransforms = places,
            gradients = [.. Order.Select(piece => pieces[piece])],
        });

        stage.Decoy(dino.Node, dino, "My way, please. It's on the slip.");
        stage.WhenLost(() => stage.Say(dino.Feel(Face.Angry), "That's not how I ordered it!", Moves.Angry));
        stage.WhenWon(() => stage.Say(dino.Play(Moves.Cheer), "Just how I like it. Roar!"));
    }
}
