/*
 * Builds the node trees of the album and of the single picture and hands their parts to the
 * dialogs. Both get their board from Board, which lays the pieces over the picture, adds the tally
 * and the layer for flights, and fills the fields of the PuzzleBoard it is given. Album passes
 * Page and Dot on as builders, to be called with a parent. The order of a piece's children is part
 * of the contract, because the boards look them up by position.
 */
namespace Trickbox.Game;

/// <summary>The windows of the picture puzzle.</summary>
public static class PuzzleTemplates
{
    /// <summary>From the units that the pieces are laid out in to the canvas's.</summary>
    const float BoardScale = 0.72f;

    /// <summary>
    /// The board is 4 * 264 * 0.72 = 760 high, so its lower edge lies at 42 - 380 = -338, just
    /// clear of the tally's top at -392 + 28 = -364.
    /// </summary>
    const float BoardY = 42;
    const float TallyY = -392;
    const float FootY = -446;

    static readonly Vec2 CardSize = (660, 1020);

    /// <summary>It reaches below the tally, so that the pieces that swoop down to it are not cut off.</summary>
    static readonly Vec2 PageSize = (620, 1030);

    static readonly Vec2 PageCentre = (0, 14);

    public static Node Album() => DialogFrame.Build("album", "Picture puzzle", CardSize, frame =>
    {
        var scroll = ScrollView.Create(frame.Card, "pages", PageCentre, PageSize, horizontal: true);
        scroll.Enabled = false;
        scroll.Content.Add(new RowLayout { FitsLength = true });
        // The pager multiplies this by 0.1, so it covers 13 * delta of the remaining way in a
        // frame, about a fifth at 60 frames a second.
        var pager = scroll.Node.Add(new SnapScrollRectDictionary { speed = 130 });

        var back = PictureParts.Arrow(frame.Card, "previous", (-258, FootY), pager.PreviousPage);
        var next = PictureParts.Arrow(frame.Card, "next", (258, FootY), pager.NextPage);
        // The page count is read at each turn, as it is still 0 here. With three pages, page 0
        // hides the back arrow and page 2 the next one.
        pager.onPageChanged = page => (back.Active, next.Active) = (page > 0, page < pager.screens - 1);

        var dots = frame.Card.AddChild("dots", (0, FootY - 18)).With(new RowLayout { Spacing = 4 });
        // Covers the whole card until the page has placed its pieces. The close button is raised
        // above it afterwards, so the window can be left meanwhile.
        var blocker = frame.Card.AddChild("blocker").Stretch().With(new HitArea { Hit = HitMode.Solid });
        frame.CloseButton.Node.BringToFront();
        return new CollectionDialog
        {
            snapScrollRectDictionary = pager,
            scrollRect = scroll,
            containerDic = scroll.Content,
            pictureItemFrefab = Page,
            indicatorsBlock = dots,
            indicatorsPreb = Dot,
            rewardedButton = Video(frame),
            objBlockUI = blocker,
            body = frame.Card,
        };
    }, Palette.Green);

    public static Node SinglePicture() => DialogFrame.Build("puzzle", "Picture puzzle", CardSize, frame => new PictureDialog
    {
        picture = Board(frame.Card.AddChild("page", PageCentre, PageSize), new LonePicture()),
        rewardedButton = Video(frame),
    }, Palette.Green);

    static RewardedButton Video(DialogFrame frame) =>
        frame.Root.Add(new RewardedButton { videoRewardType = VideoRewardType.REWARDED_PICTURE });

    static PictureItem Page(Node parent)
    {
        var page = Board(parent.AddChild("page", size: PageSize), new PictureItem());
        // Loose puts its pieces under rectBg, which Board has to set first.
        page.peaceCustomAdd = [Loose((-150, 250), 18, Palette.Yellow), Loose((170, -330), -24, Palette.White)];
        return page;

        Node Loose(Vec2 at, float angle, Color color)
        {
            // Piece 4 is in column 1 of row 1, so it has no straight rim, and its even number
            // leaves the colour unmixed.
            var piece = Ui.Picture(page.rectBg, "loose piece", Jigsaw.Piece(4, color), at, scale: 0.7f).Node;
            piece.Angle = angle;
            return piece;
        }
    }

    static T Board<T>(Node page, T board) where T : PuzzleBoard
    {
        var easel = page.AddChild("board", (0, BoardY), Jigsaw.BoardSize);
        board.imgPicture = PictureParts.Window(easel);
        // Added next to the picture and after it, so that the pieces cover it.
        var pieces = board.imgPicture.Node.Parent!.AddChild("pieces");
        board.imgPeaces = [.. Enumerable.Range(0, Const.numPeaces).Select(number => Piece(pieces, number))];

        var tally = Ui.Card(page, "tally", (14, TallyY), (190, 56), radius: 28).Node;
        // The small piece on the tally marks where flights end in the album and where they start
        // in the single picture.
        board.rectPointStart = Ui.Picture(tally, "(piece)", "pictures/piece", (-86, 2)).Node;
        board.tally = Ui.Text(tally, "(count)", "", (16, 1), 30);

        board.rectBg = page.AddChild("in flight", (0, BoardY));
        // Flying copies change parent from the easel to rectBg; with equal place and scale, the
        // same local size looks the same in both.
        easel.Scale = board.rectBg.Scale = Vec2.All(BoardScale);
        return page.Add(board);
    }

    static Sprite Piece(Node parent, int number)
    {
        var piece = parent.AddChild($"piece {number}", Jigsaw.PlaceOf(number), Jigsaw.PieceSize).With(new Button());
        // The badge must stay the first child and the glow the second: DuplicateAPeace destroys
        // the first, CheckGlowPeace shows the second.
        Ui.Picture(piece, "(video)", "ui/video", scale: 1.5f);

        var glow = piece.AddChild("glow");
        (glow.Active, glow.Touchable) = (false, false);
        Ui.Rays(glow, Vec2.Zero, 190, Palette.White.WithAlpha(0.8f));
        Ui.Picture(glow, "(video)", "ui/video", scale: 1.9f).Node.Add(new Idling { Pulse = 0.08f, Period = 1 });
        // A piece's box is 264 + 2 * 76 = 416 wide but its neighbour is only 264 away, so the
        // boxes overlap by 152. The threshold keeps the clear margin from taking a neighbour's
        // clicks.
        return piece.Add(new Sprite { AlphaHitThreshold = 0.5f });
    }

    static Node Dot(Node parent)
    {
        // Counted before the dot is added, so the first dot gets page 0. The parent must hold
        // nothing but dots.
        var page = parent.Children.Count;
        var dot = parent.AddChild("dot", size: (36, 48))
            .With(new HitArea(), new Button(() => parent.GetInParents<CollectionDialog>()?.SetPageDic(page)));
        PictureParts.Dot(dot, Vec2.Zero, Palette.White);
        PictureParts.Dot(dot, Vec2.Zero, Palette.Green);
        return dot;
    }
}
