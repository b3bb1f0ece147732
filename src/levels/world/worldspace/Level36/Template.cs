/*
 * Builds the quiz board, the children and the props, and connects them to the GamePlay script. The
 * script is made first, with empty lists, because the tiles need a reference to it; the lines and
 * buttons are added afterwards. The lines come before the tiles so that they lie beneath them.
 * What the script shows at the end, the open safe or the glove, sets off the closing words through
 * WhenShown.
 */
using OrlaMedia.Level6;

namespace OrlaMedia.Level36;

/// <summary>
/// A quiz of babies and grown-ups. The tadpole looks like a little fish, and there is a fish on the board; but a tadpole grows
/// legs, and the caterpillar has wings to come.
/// </summary>
[Template("LevelDataNew/Level36")]
sealed class Template : WorldTemplate
{
    /// <summary>
    /// The columns stand at x = -182 and x = 182, and each picture is scaled to a height of 60.
    /// </summary>
    const float PictureHeight = 60, ColumnX = 182;

    /// <summary>From the middle of a tile to its inner edge, where a line starts.</summary>
    const float TileEdge = 95;

    static readonly Vec2 GirlStands = (-255, -440), BoyStands = (-128, -440);

    protected override void Build(Stage stage)
    {
        stage.Ask("Match each baby\nto its grown-up",
            tip: "Babies can look nothing like their parents. A tadpole grows into a frog, a caterpillar into a butterfly.");
        stage.Backdrop("studio");
        stage.Image("board", (0, 112));

        var safe = stage.Image("safe", (205, -340), 0.85f);
        var openSafe = stage.Image("safe open", (205, -340), 0.85f, "open safe").Hidden();
        var lamp = stage.Image("lamp", (205, -205), 0.8f);
        var lampOn = stage.Image("lamp on", (205, -205), 0.8f, "lamp on").Hidden();
        var box = stage.Image("gag-box", (20, -375), 0.8f);
        var glove = stage.Puppet("glove", (-40, -363), 0.8f).Hidden();

        var girl = stage.Figure("girl", Cast.Girl.Skin(Palette.SkinTan).Hair(Cast.BlackHair), GirlStands, 0.75f);
        var boy = stage.Figure("boy", Cast.Boy.Wearing("hat:cap"), BoyStands, 0.75f);
        // The dazed pair stand exactly where the children do, so that Strike can swap them in
        // place.
        var dazedGirl = stage.Figure("dazed girl", Cast.Girl.Skin(Palette.SkinTan).Hair(Cast.BlackHair), GirlStands, 0.75f)
            .Play(Moves.Dizzy);
        var dazedBoy = stage.Figure("dazed boy", Cast.Boy.Wearing("hat:cap"), BoyStands, 0.75f).Play(Moves.Dizzy);
        dazedGirl.Node.Hide();
        dazedBoy.Node.Hide();

        var bubble = stage.Bubble("Three pairs\nopen the safe!", (-40, -212), "rules");
        // Strike asks the glove for clip 1, so its list needs two entries, and both are the punch.
        // The moods of the children likewise have to keep the order that the script's numbers
        // expect.
        var game = stage.Script(new GamePlay
        {
            objLines = [],
            objTalk = bubble,
            animBoy = Moods(boy.Node),
            animGirl = Moods(girl.Node),
            animSet = glove.With(new Skeleton(Punch)).Add(new ControllAnimationSpine { lstAnimationReferenceAssets = [Punch, Punch] }),
            objDen1 = lamp,
            objDen2 = lampOn,
            objBoyEnd = dazedBoy.Node,
            objGirlEnd = dazedGirl.Node,
            objSafe1 = safe,
            objSafe2 = openSafe,
            objBox = box,
        });

        (string Word, Drawing Picture, int Id)[] babies =
            [("CHICK", "animals/chick", 1), ("TADPOLE", "tadpole", 2), ("CATERPILLAR", "caterpillar", 3)];
        (string Word, Drawing Picture, int Id)[] grownUps =
            [("FISH", "animals/fish", 0), ("BUTTERFLY", "butterfly", 3), ("HEN", "animals/hen", 1), ("FROG", "animals/frog", 2)];
        // Heights of the tiles, entry for entry with the arrays above, so a new picture needs a
        // new row. The babies are 145 apart and the grown-ups 120, both columns centred on the
        // board's 112.
        float[] babyRows = [257, 112, -33], grownUpRows = [292, 172, 52, -68];

        // Under the tiles, which the lines join by their inner edges.
        foreach (var (baby, row) in babies.Select((baby, row) => (baby, row)))
        {
            // Finds the partner by id: TADPOLE has id 2, FROG is entry 3, so the line ends at
            // height -68. A baby without a grown-up would give index -1 and throw.
            var partnerRow = grownUpRows[Array.FindIndex(grownUps, grownUp => grownUp.Id == baby.Id)];
            // The ends lie on the tiles' inner edges, 95 - 182 = -87 and 182 - 95 = 87. The
            // tadpole's line runs from (-87, 112) to (87, -68).
            Vec2 from = (TileEdge - ColumnX, babyRows[row]), to = (ColumnX - TileEdge, partnerRow);
            var line = new Line(from, to) { Color = Palette.Yellow, Width = 12 };
            // The script looks a line up at id - 1, so the babies must stay listed in the order of
            // their ids, from 1 without gaps.
            game.objLines.Add(stage.Group($"line {baby.Id}").Hidden().With(line));
        }
        // ToList makes the tiles at this point, after the lines; a bare Select would put it off
        // until the result is read.
        var left = babies.Select((baby, row) => Tile(stage, game, baby, (-ColumnX, babyRows[row]))).ToList();
        var right = grownUps.Select((grownUp, row) => Tile(stage, game, grownUp, (ColumnX, grownUpRows[row]))).ToList();
        // These are the same button objects that ItemBox passes on with a press, which is how the
        // script tells the column.
        game.spriteButtonsA.AddRange(left.Select(tile => tile.Require<SpriteButton>()));
        game.spriteButtonsB.AddRange(right.Select(tile => tile.Require<SpriteButton>()));

        stage.Decoy(boy.Node, boy, "Careful! Babies don't always\nlook like their parents.");
        stage.Decoy(girl.Node, girl, "What's in the safe, I wonder?");
        stage.Decoy(safe, boy, "Only three right pairs open it.");
        stage.Decoy(box, girl, "That box looks a bit jumpy...");
        // Runs when AnimEnd shows the open safe, so the trophy is announced while the children
        // cheer, ahead of the verdict.
        openSafe.WhenShown(() =>
        {
            stage.Burst(openSafe, "effects/star", 12, sound: Sfx.Discovery);
            stage.Say(girl, "A golden trophy! We're nature experts!", seconds: 4);
        });
        // Runs when Strike brings out the glove, on the losing path only.
        glove.WhenShown(() => stage.Say(dazedBoy.Node, "Ow! So a tadpole\nis not a fish?", seconds: 3));
    }

    /// <summary>The punch that the glove keeps throwing once it is out.</summary>
    static Clip Punch => new Clip("punch").Lasting(0.4f).Looped().Sounding(0, Sfx.Boing)
        .Shift("glove", (0, (0, 0)), (0.15f, (-40, 0)), (0.4f, (0, 0)))
        .Stretch("spring", (0, (1, 1)), (0.15f, (1.3f, 1)), (0.4f, (1, 1)));

    /// <summary>Waiting, happy, frightened: the clips that the script asks for by number.</summary>
    static ControllAnimationSpine Moods(Node figure) =>
        figure.Add(new ControllAnimationSpine { lstAnimationReferenceAssets = [Moves.Idle, Moves.Cheer, Moves.Shock] });

    static Node Tile(Stage stage, GamePlay game, (string Word, Drawing Picture, int Id) item, Vec2 at)
    {
        var tile = stage.Image("tile", at, name: item.Word).Trigger(share: 1);
        var inside = stage.In(tile);
        // The ring has to be the tile's first child, since the script's PickMark takes
        // Children[0]. It stays hidden until the tile is picked.
        inside.Image("pick-ring", name: "(picked)").Hidden();
        // Dividing by the art's own height brings differently sized drawings to one height: art
        // 120 tall is scaled by 0.5.
        inside.Image(item.Picture, (0, 12), PictureHeight / stage.Art(item.Picture).Size.Y, "(picture)");
        inside.Text(item.Word, (0, -30), 26, name: "(word)");
        // ItemBox looks for the SpriteButton on its own node when it begins, so the two belong
        // together on the tile.
        return tile.With(new SpriteButton(), new ItemBox { id = item.Id, gamePlay = game });
    }
}
