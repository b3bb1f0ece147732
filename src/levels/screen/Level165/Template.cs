namespace Level165;

/// <summary>
/// Nora cannot get her history book into her head, however long she stares at it in the library. Pull a book off the
/// shelf above her and let it drop: now it is in her head.
/// </summary>
[Template("LevelData/Level165")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 ShelfAt = (-150, 160), NoraAt = (150, -330);

    /// <summary>Over her head: a book let go here falls the 200 units onto it.</summary>
    static readonly Vec2 DropZoneAt = (150, 55), DropZoneSize = (170, 70);

    static readonly Character Reader =
        Cast.Girl.Wearing("hair:bun", "glasses", "top:sweater").Hair(Palette.Wood).Top(Palette.Green).Feeling(Face.Thinking);

    protected override void Build(Stage stage)
    {
        stage.Ask("Nora can't get this book\ninto her head. Help her!",
            tip: "Pull a book out of the shelf and hold it over Nora's head.");
        stage.Backdrop("reading-room");
        stage.Image("things/desk", (-90, -300), 1);
        var nora = stage.Figure("Nora", Reader, NoraAt, 0.8f).Play(Moves.Think);
        var open = stage.Image("things/book", (-90, -212), 0.7f, "history book");
        stage.Decoy(open, nora, "Still not in my head. I've read this page ten times!");
        stage.Decoy(nora.Node, nora, "It just won't go in!");

        var shelf = stage.Image("bookcase", ShelfAt, 1, "bookcase");
        var book = stage.Image("things/book", ShelfAt, 0.8f, "book").Hidden().InFront(2);
        book.Require<Graphic>().Hit = HitMode.Never;
        var stars = stage.Image("effects/stun-stars", NoraAt + (0, 285), 0.8f, "stun stars").Hidden().InFront(3);
        stars.Add(new Stun());

        var zone = stage.Area("over Nora", DropZoneAt, DropZoneSize);
        zone.Add(new BoxCollider { Size = DropZoneSize });
        var books = shelf.Add(new Books { book = book });
        shelf.Add(new MoveObjectt { rectMove = book });
        book.Add(new BoxCollider { Size = book.Size * 0.7f }).TouchesOnly(zone);
        book.Add(new Book { stun = stars, books = books });
        stage.Say(nora, "History... history... it won't go in!", seconds: 3);

        stage.WhenWon(() => stage.Say(nora.Feel(Face.Dizzy).Play(Moves.Dizzy), "Ouch! Now it's in my head!"));
    }
}
