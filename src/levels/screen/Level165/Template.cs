namespace Level165;

/// <summary>
/// Leo cannot get his history book into his head, however long he stares at it. Pull a book off the shelf above him and
/// let it drop: now it is in his head.
/// </summary>
[Template("LevelData/Level165")]
sealed class Template : ScreenTemplate
{
    static readonly Vec2 ShelfAt = (-150, 160), LeoAt = (150, -330);

    /// <summary>Over his head: a book let go here falls the 200 units onto it.</summary>
    static readonly Vec2 DropZoneAt = (150, 55), DropZoneSize = (170, 70);

    protected override void Build(Stage stage)
    {
        stage.Ask("Leo can't get this book\ninto his head. Help him!",
            tip: "Pull a book out of the shelf and hold it over Leo's head.");
        stage.Backdrop("places/bedroom no-furniture");
        stage.Image("things/desk", (-90, -300), 1);
        var leo = stage.Figure("Leo", Cast.Boy.Feeling(Face.Thinking), LeoAt, 0.8f).Play(Moves.Think);
        var open = stage.Image("things/book", (-90, -212), 0.7f, "history book");
        stage.Decoy(open, leo, "Still not in my head. I've read this page ten times!");
        stage.Decoy(leo.Node, leo, "It just won't go in!");

        var shelf = stage.Image("bookcase", ShelfAt, 1, "bookcase");
        var book = stage.Image("things/book", ShelfAt, 0.8f, "book").Hidden().InFront(2);
        book.Require<Graphic>().Hit = HitMode.Never;
        var stars = stage.Image("effects/stun-stars", LeoAt + (0, 285), 0.8f, "stun stars").Hidden().InFront(3);
        stars.Add(new Stun());

        var zone = stage.Area("over Leo", DropZoneAt, DropZoneSize);
        zone.Add(new BoxCollider { Size = DropZoneSize });
        var books = shelf.Add(new Books { book = book });
        shelf.Add(new MoveObjectt { rectMove = book });
        book.Add(new BoxCollider { Size = book.Size * 0.7f }).TouchesOnly(zone);
        book.Add(new Book { stun = stars, books = books });
        stage.Say(leo, "History... history... it won't go in!", seconds: 3);

        stage.WhenWon(() => stage.Say(leo.Feel(Face.Dizzy).Play(Moves.Dizzy), "Ouch! Now it's in my head!"));
    }
}
