namespace Level118;

/// <summary>A parrot squawks in the reading room. Birds hush in the dark: a starry cover over its cage sends it to sleep.</summary>
[Template("LevelData/Level118")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 CageAt = (110, 110);
    static readonly Vec2 CoverOnCage = CageAt + (0, 22);
    const float CoverFolded = 0.5f;
    /// <summary>Its size over the cage, as a share of its folded size on the desk.</summary>
    const float CoverSpread = 0.95f / CoverFolded;
    const float CoverSeconds = 0.35f;

    const string Tip = "Birds go quiet in the dark. Drag the starry cover from the desk over the cage.";

    protected override void Build(Stage stage)
    {
        stage.Ask("The parrot won't stop squawking.\nMake it quiet!", tip: Tip);
        stage.Script(new GamePlay { winText = "Sweet dreams, Polly!", tipText = Tip });
        stage.Backdrop("library");
        var librarian = stage.Figure("librarian",
            Cast.Grandmother.Wearing("glasses", "hair:bun").Top(Palette.Violet).Feeling(Face.Angry), (-200, -420), 0.95f);
        stage.Decoy(librarian.Node, remark: "Shh! This is a library!");

        var desk = stage.Image("things/desk", (165, -350), 0.9f);
        var book = stage.Image("things/book", (95, -262), 0.7f, name: "book").With(new ObjThings());
        stage.Decoy(book, librarian, "A story? It only squawks along.");

        var parrot = stage.Figure("parrot", Cast.Bird.Fur(Palette.Green).Feeling(Face.Laughing), CageAt + (0, -110), 0.6f);
        parrot.Node.Add(new ObjThings());
        stage.Decoy(parrot.Node, remark: "SQUAWK! Shh yourself!");
        var squawks = stage.Emitter("effects/music-note", CageAt + (40, 40), perSecond: 2, name: "squawks");
        var cage = stage.Image("cage", CageAt, name: "cage");

        var cover = stage.Image("cover", (240, -262), CoverFolded, name: "cover").Draggable().Trigger(0.5f);
        var win = cage.Add(new WinAction());
        var perch = cage.Trigger(0.6f, cover).Add(new TriggerEnterEvent());
        perch.response = () =>
        {
            cover.Require<MObject>().StopMoving();
            cover.BringToFront();
            cover.MoveTo(cage.ToWorld(CoverOnCage - CageAt), CoverSeconds);
            cover.ScaleTo(CoverSpread, CoverSeconds);
            win.DisplayWin(cage);
        };
        stage.WhenWon(() =>
        {
            squawks.Destroy();
            parrot.Feel(Face.Asleep);
            stage.Emitter("effects/zzz", CageAt + (80, 120), perSecond: 0.8f);
            stage.Say(librarian.Feel(Face.Happy).Play(Moves.Nod), "Ahh. Peace and quiet at last.", seconds: 4);
        });
    }
}
