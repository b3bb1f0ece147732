/*
 * Builds the level select screen: a scrolling grid between a fixed header and the banner, with a
 * scroll bar at the right edge. Build creates the controller first, because the header's buttons
 * and the back handler call its methods, and then the ScrollView that Thumb and Grid both need.
 * Grid only hands LevelMenuControl its parts, among them LockedTile as the function that makes a
 * level tile.
 */
namespace Trickbox.Game;

/// <summary>The level select: a header with the player's progress over a scrolling grid of tiles.</summary>
public static class LevelSelectScene
{
    const float HeaderHeight = 190;
    const string Soon = "Coming soon";
    const string Tile = "ui/level-tile";
    const string Badge = "ui/level-badge";

    static readonly Vec2 TileSize = (196, 176);

    public static void Build(Node scene)
    {
        var controller = new SellectLevelController { sceneName = "Level", donotDestroyOnLoad = PersistentObject.Create };
        var canvas = Canvas.Create("level select", scene, Layers.Hud);
        Ui.Fill(canvas, "backdrop", Palette.Sky);

        var view = ScrollView.Create(canvas, "tiles", Vec2.Zero, Canvas.ReferenceSize);
        // Stretch fills the canvas, and the offsets after it cut 80 units off the bottom for the
        // banner and 190 off the top for the header.
        view.Node.Stretch();
        (view.Node.OffsetMin, view.Node.OffsetMax) = ((0, Ui.BannerHeight), (0, -HeaderHeight));
        Thumb(canvas, view);
        Header(canvas, controller);

        canvas.With(new ShowHidePanel { levelButtonParent = view.Content }, Grid(view));
        scene.With(controller, new QuitOnBack { goBack = controller.BackToMain });
    }

    static void Header(Node canvas, SellectLevelController controller)
    {
        // It reaches past the screen, so that only its lower edge shows an outline.
        var header = canvas.AddChild("header", size: (Canvas.ReferenceSize.X, HeaderHeight))
            .Anchor((0.5f, 1), (0, -HeaderHeight / 2));
        Ui.Card(header, "(sheet)", (0, 10), (1400, HeaderHeight + 30), Palette.Paper, radius: 0);
        Ui.IconButton(header, "back", "ui/back", (-298, 33), controller.BackToMain);
        Ui.Text(header, "title", "Levels", (0, 36), 52);
        Ui.IconButton(header, "home", "ui/home", (298, 33), controller.OpenSceneHome);

        // The highest unlocked level counts as not yet solved, hence the minus one: level 8
        // unlocked means 7 solved. The cap keeps the count and the bar from passing the total when
        // the stored number runs beyond the last level.
        var solved = Math.Min(Prefs.GetUnlockedLevel(EventType.MAIN) - 1, Const.NUM_LEVEL_IN_GAME);
        var bar = Ui.ProgressBar(header, "progress", (24, -46), (400, 44));
        // Without the cast this would be a whole-number division, and the bar would stay empty
        // until the last level was solved.
        bar.Value = (float)solved / Const.NUM_LEVEL_IN_GAME;
        Ui.Text(bar.Node, "count", $"{solved} / {Const.NUM_LEVEL_IN_GAME}", Vec2.Zero, 24);
        Ui.Picture(bar.Node, "star", "ui/star", (-238, 3), 0.62f);
    }

    static void Thumb(Node canvas, ScrollView view)
    {
        // A strip 30 units wide along the right edge. All of it takes the pointer, though the
        // thumb drawn in it is only 12 wide.
        var track = canvas.AddChild("scroll bar");
        (track.AnchorMin, track.AnchorMax) = ((1, 0), (1, 1));
        (track.OffsetMin, track.OffsetMax) = ((-30, Ui.BannerHeight + 64), (0, -HeaderHeight - 68));
        var thumb = Ui.Patch(track, "(thumb)", Vec2.Zero, (12, 100), Palette.BlueShade).Node;
        track.With(new HitArea(), new Slider { Vertical = true, Handle = thumb }, new ScrollBar(view));
    }

    /// <summary>
    /// The initialisers run from top to bottom, so the layout is on the content node before the
    /// three blank tiles and then the sign are added to it. Keep that order, since the children of
    /// a grid are placed by it.
    /// </summary>
    static LevelMenuControl Grid(ScrollView view) => new()
    {
        _scrollRectComponent = view,
        gridLayout = view.Content.Add(new GridLayout
        {
            Columns = LevelMenuControl.Columns,
            CellSize = TileSize,
            Spacing = (24, 26),
            PaddingTop = 40,
            PaddingBottom = 34,
        }),
        levelButtonPrefab = LockedTile,
        unlockIcon = Art.Get(Badge, "state:played"),
        unlockBgBtn = Art.Get(Tile, "state:played"),
        readyIcon = Art.Get(Badge, "state:ready"),
        readyBgBtn = Art.Get(Tile, "state:ready"),
        chen_trc_coming_soon_1 = BlankTile(view.Content),
        chen_trc_coming_soon_2 = BlankTile(view.Content),
        chen_trc_coming_soon_3 = BlankTile(view.Content),
        commingSoonPref = ComingSoon(view.Content),
    };

    static LevelButton LockedTile(Node grid)
    {
        var button = Ui.PictureButton(grid, "tile", Tile, Vec2.Zero);
        var text = Ui.Text(button.Node, "(text)", "", (0, 8), 44);
        text.LineSpacing = 1.08f;
        var tile = button.Node.Add(new LevelButton
        {
            bgBtnImage = button.Node.Require<Sprite>(),
            levelText = text,
            levelStateImage = Ui.Picture(button.Node, "(state)", Badge, TileSize / 2 - (18, 16)),
        });
        // The handler is set only now because the LevelButton needs the button's node to exist
        // first.
        button.OnClick = tile.LoadLevel;
        return tile;
    }

    static Node BlankTile(Node grid)
    {
        var tile = Ui.Patch(grid, "blank", Vec2.Zero, TileSize, Palette.White.WithAlpha(0.5f), radius: 34).Node;
        Ui.Text(tile, "(text)", "?", Vec2.Zero, 80, Palette.Metal);
        return tile;
    }

    /// <summary>It takes the middle cell of its row and spreads over the other two.</summary>
    static Node ComingSoon(Node grid)
    {
        // Three tiles and two gaps are 3 x 196 + 2 x 24 = 636 wide, so 640 by 180 covers the row
        // with 2 units to spare on each side. Change it together with the tile size or the
        // spacing.
        var sign = Ui.Card(grid, "coming soon", Vec2.Zero, (640, TileSize.Y + 4), Palette.Paper, radius: 34).Node;
        Ui.Picture(sign, "(idea)", "ui/idea", (-214, 2), 0.68f);
        var text = Ui.Text(sign, "(text)", "", (90, 0), 46, width: 420);
        // Aligned left so that the words stand still while the dots after them come and go.
        text.Align = TextAlign.Left;
        text.Node.Add(new CommingSoonAnim { time = 0.4f, strs = [Soon, Soon + ".", Soon + "..", Soon + "..."] });
        return sign;
    }
}
