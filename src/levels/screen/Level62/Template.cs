/*
 * Lays out twelve photos in a grid, adds one more laughing face to the same board, and wires taps
 * to the score. When GamePlay begins, it deals the twelve over the grid's places, picks one as the
 * cover and moves the extra face to that spot. A tap runs Face.PickFace, which either counts a
 * laugh through GamePlay.CheckWin or gives a wrong verdict; the sixth laugh wins.
 */
namespace Level62;

/// <summary>
/// The class's photo board asks for six laughing faces, and only five are in sight. One photo hangs without a tack: the
/// sixth laugh is under it.
/// </summary>
[Template("LevelData/Level62")]
sealed class Template : ScreenTemplate
{
    const string Tip = "One photo has no tack. Drag it aside: another laughing face is under it.";
    const float CardScale = 1.05f;

    /// <summary>With no tack, the loose photo hangs a little crooked.</summary>
    const float LooseTilt = 7;
    static readonly Vec2 BoardAt = (0, 105);
    static readonly Vec2 StickerOnCard = (38, 48), TackOnCard = (0, 66);
    static readonly float[] Columns = [-210, -70, 70, 210];
    static readonly float[] Rows = [150, 0, -150];

    /// <summary>Who is on each photo before they are dealt, laughing ones first.</summary>
    static readonly string[] Photos =
    [
        "laugh", "laugh skin2 curly", "laugh skin3", "laugh curly", "laugh skin2",
        "grumpy skin3 curly", "crying", "sleepy skin2", "shock skin3", "grumpy skin2", "crying skin3 curly", "shock curly",
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("Tap the six\nlaughing faces", tip: Tip);
        stage.Backdrop("places/classroom no-board no-pictures");
        var board = stage.Image("cork-board", BoardAt, name: "photo board");
        var teacher = stage.Figure("teacher", Cast.Teacher, (230, -420), 0.75f);
        stage.Decoy(teacher.Node, teacher, "Six of my pupils laughed on photo day. I counted!");

        var photos = stage.In(board);
        var faceSix = photos.Image("face-card laugh skin3 curly", default, CardScale, name: "laugh 6");
        var faces = new List<Node>();
        for (var i = 0; i < Photos.Length; i++)
        {
            // Fills row by row: photo 5 gets column 5 % 4 = 1 and row 5 / 4 = 1, so (-70, 0).
            // Twelve photos use up the grid, and a thirteenth would index past Rows.
            var at = new Vec2(Columns[i % Columns.Length], Rows[i / Columns.Length]);
            var mood = Photos[i].Split(' ')[0];
            faces.Add(photos.Image($"face-card {Photos[i]}", at, CardScale, name: $"{mood} {i + 1}").Trigger(0.5f));
        }

        var game = stage.Script(new GamePlay { listFaces = faces, faceSix = faceSix, winText = "Six laughs!", tipText = Tip });
        foreach (var face in faces.Append(faceSix))
        {
            // The sticker must be the first child, since Face.PickFace shows Children[0], and the
            // tack the last, since GamePlay hides the cover's Children[^1].
            stage.In(face).Image("sticker", StickerOnCard, name: "sticker").Hidden();
            if (face != faceSix) stage.In(face).Image("tack", TackOnCard, name: "tack");
            // The name's first word decides: the photo at index 1 is named "laugh 2", so it counts
            // as a laugh.
            var script = face.Add(new Face { gameLv62 = game, isLaugh = face.Name.StartsWith("laugh") });
            face.OnClick(script.PickFace);
        }
        faceSix.Add(new SixFace());
        // Cover stays null until GamePlay.OnBegin picks it, so the tilt has to wait.
        board.When(() => game.Cover is not null, () => game.Cover!.Angle = LooseTilt);
        faceSix.Trigger(0.3f, [.. faces]);

        stage.WhenWrong(() => stage.Say(teacher.Play(Moves.ShakeHead), "Is that a laugh? Look again."));
        stage.WhenWon(() => stage.Say(teacher.Play(Moves.Cheer), "All six! Even the shy one.", seconds: 4));
    }
}
