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

    /// <summary>
    /// Where the cover stops first: over the cage's dome, its hem above the perch, so that the parrot shows nodding off in the
    /// dusk under it before the cover comes down the rest of the way.
    /// </summary>
    static readonly Vec2 CoverHalfway = CageAt + (0, 118);

    /// <summary>How long the parrot nods under the half-drawn cover, and how soon in that time its eyes fall shut.</summary>
    const float NodSeconds = 1.4f, EyesShutAfter = 0.7f;

    /// <summary>Each snore puffs the cover out by this share, and a snore takes this long.</summary>
    const float SnoreSwell = 1.05f, SnoreSeconds = 0.9f;

    /// <summary>
    /// The snores rise beside the cover, on the light wall, and low enough that they fade before the top of the picture.
    /// </summary>
    static readonly Vec2 SnoresAt = CageAt + (140, 50);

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

        // The cover twinkles on the desk, as the things to pick up in this game do, until it is laid over the cage.
        var cover = stage.Image("cover", (240, -262), CoverFolded, name: "cover").Draggable().Trigger(0.5f);
        var twinkle = stage.In(cover).Emitter("effects/sparkle", (0, 40), perSecond: 1.5f, name: "cover twinkle");
        var win = cage.Add(new WinAction());
        var perch = cage.Trigger(0.6f, cover).Add(new TriggerEnterEvent());
        perch.response = () =>
        {
            // No squawk from a click may wake the parrot while it drops off.
            GameManager.Instance.BlockUI();
            cover.Require<MObject>().StopMoving();
            cover.BringToFront();
            twinkle.Hide();
            squawks.Destroy();
            cover.ScaleTo(CoverSpread, CoverSeconds);
            // Half-way down, the parrot hushes, nods and drops off; then the cover comes down and the win is called.
            Tweens.Sequence(cover)
                .Append(cover.MoveTo(cage.ToWorld(CoverHalfway - CageAt), CoverSeconds))
                .AppendCall(() => parrot.Feel(Face.Neutral).Play(Moves.Nod.Looped()))
                .AppendPause(EyesShutAfter)
                .AppendCall(() => parrot.Feel(Face.Asleep))
                .AppendPause(NodSeconds - EyesShutAfter)
                .Append(cover.MoveTo(cage.ToWorld(CoverOnCage - CageAt), CoverSeconds))
                .Then(() => win.DisplayWin(cage));
        };
        stage.WhenWon(() =>
        {
            // The cage snores: the cover puffs out with each snore, and the Zzz rise thick from under it.
            cover.ScaleTo(CoverSpread * SnoreSwell, SnoreSeconds / 2).Eased(Ease.InOutSine).Looped(backAndForth: true);
            stage.Emitter("effects/zzz", SnoresAt, perSecond: 1.6f, name: "snores");
            stage.Say(librarian.Feel(Face.Happy).Play(Moves.Nod), "Ahh. Peace and quiet at last.", seconds: 4);
        });
    }
}
