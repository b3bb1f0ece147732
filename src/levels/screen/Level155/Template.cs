namespace Level155;

/// <summary>
/// A fortune-teller's cards lie on the séance table in her tent, and no two of them look alike. A little ghost sits on the
/// sixth card: shoo it off and the second pumpkin is under it.
/// </summary>
[Template("LevelData/Level155")]
sealed class Template : ScreenTemplate
{
    const string Tip = "The ghost is sitting on a card. Drag the ghost off it, then tap the two pumpkins.";
    const float CardScale = 1.05f;

    /// <summary>Small enough that the corners of its card peek out.</summary>
    const float GhostScale = 0.78f;
    static readonly Vec2 ClothAt = (0, 40), GhostOnCard = (0, 4), TellerStands = (-215, -430);
    static readonly Color Picked = Color.Hex(0xffe27a), Unpicked = Color.White;
    static readonly float[] Columns = [-195, 0, 195];
    static readonly float[] Rows = [150, -70];

    /// <summary>What each card shows, with what it counts as; the last lies under the ghost.</summary>
    static readonly (string Picture, int Id)[] Deck =
    [
        ("pumpkin", MaskGhost.UncoveredId), ("bat", 1), ("moon", 2), ("candle", 3), ("spider", 4),
        ("pumpkin", MaskGhost.GhostId),
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Find the two\nmatching cards", Tip);
        stage.Backdrop("fortune-tent");
        stage.Image("seance-cloth", ClothAt, name: "table cloth");
        var teller = stage.Figure("fortune teller", Cast.Witch, TellerStands, 0.7f);

        var blocker = stage.Area("shield", Vec2.Zero, Stage.Frame.Size);
        blocker.Require<Graphic>().Hit = HitMode.Never;
        blocker.InFront(20);

        var cards = new List<Node>();
        for (var i = 0; i < Deck.Length; i++)
        {
            var at = new Vec2(Columns[i % Columns.Length], Rows[i / Columns.Length]);
            cards.Add(stage.Image($"ghost-card {Deck[i].Picture}", at, CardScale, name: $"{Deck[i].Picture} card"));
        }
        var game = stage.Script(new Ghosts
        {
            colorClick = Picked,
            colorOrigin = Unpicked,
            ray_ghost = blocker,
            cards = cards,
        });
        var scripts = cards.Select((card, i) => card.Add(new Card { id = Deck[i].Id, ghosts = game })).ToList();

        var seat = cards[^1];
        var ghost = stage.In(seat).Image("sheet-ghost", GhostOnCard, GhostScale, name: "ghost").Draggable().InFront(2);
        ghost.Add(new MaskGhost { card = scripts[^1] });
        ghost.Require<MObject>().zoomIn = false;

        stage.WhenWrong(() => stage.Say(teller.Play(Moves.ShakeHead), "Those two? The spirits say no."));
        stage.WhenWon(() =>
        {
            ghost.PunchScale(Vec2.All(0.2f), 0.5f);
            stage.Say(teller.Play(Moves.Cheer), "A pair of pumpkins! Boo-tiful.");
        });
    }
}
