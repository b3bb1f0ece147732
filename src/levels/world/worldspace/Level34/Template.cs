/*
 * Lays out a park scene and hands its nodes to the GamePlay script, which swaps them once he is
 * found. Rubbing the leaves with the blower first brings on the girl's glimpse, through the
 * condition watched on the stage root. Reveal then uncovers him, and the win callback wakes him
 * up.
 */
namespace OrlaMedia.Level34;

/// <summary>Grandpa hid so well in the leaf pile that he fell asleep there; his shoes and his snoring give him away.</summary>
[Template("LevelDataNew/Level34")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 Pile = (45, -292);

    protected override void Build(Stage stage)
    {
        stage.Ask("Hide and seek!\nWhere is Grandpa?",
            tip: "Someone is snoring in the leaf pile. Drag the leaf blower over it until the leaves are gone.");
        stage.Backdrop("places/park no-bench no-lamp");
        var tree = stage.Image("autumn-tree", (-215, -5), name: "tree");
        var board = stage.Image("chalkboard", (205, -75), 0.95f);
        Chalk(stage, board);

        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Feeling(Face.Asleep), (70, -300), 0.8f).Play(Moves.Lie);
        // He is drawn only where the leaves have been rubbed away, until Reveal sets his Masking
        // to None.
        grandpa.Node.SeenOnlyThroughLens();
        var shoes = stage.Image("shoes", (238, -290), 0.85f);
        var leaves = stage.Image("leaf-pile", Pile, name: "leaves");
        var snoring = stage.Emitter("effects/zzz", (100, -190), perSecond: 0.7f, name: "snoring");

        // Three figures share this spot, to be shown one at a time: this one first, the glimpse
        // after a little rubbing, the last from Reveal.
        var looking = stage.Figure("girl", Cast.Girl.Feeling(Face.Thinking), (-200, -330), 0.9f).Play(Moves.Think);
        var glimpse = stage.Figure("girl glimpsing", Cast.Girl.Feeling(Face.Shocked), (-200, -330), 0.9f).Play(Moves.Point);
        var found = stage.Figure("girl found him", Cast.Girl.Feeling(Face.Laughing), (-200, -330), 0.9f).Play(Moves.Cheer);
        glimpse.Node.Hide();
        found.Node.Hide();

        stage.Decoy(tree, looking, "Not up the tree.\nHe can't climb!");
        stage.Decoy(board, looking, "Nine games to nil.\nHe always wins!");
        stage.Decoy(looking.Node, looking, "Ready or not,\nhere I come!");
        stage.Decoy(leaves, looking, "Just leaves.\nNoisy leaves.");
        stage.Image("things/broom", (-300, -290), 0.7f).Tilted(-10).Carried()
            .Useless(() => stage.Say(looking, "Sweeping that lot\nwould take all day!", Moves.Shrug));
        var blower = stage.Image("leaf-blower", (-170, -405), 0.9f).Carried();

        var hearts = stage.Emitter("effects/heart", (-70, -170), perSecond: 3, name: "hearts");
        var rub = stage.Rub(leaves, blower, brush: 70);
        stage.Script(new GamePlay
        {
            scratch = rub,
            obj_girl_1 = looking.Node,
            obj_girl_2 = glimpse.Node,
            obj_girl_3 = found.Node,
            effectHeart = hearts,
            obj_chart_hide = stage.In(board).Image("chart-cover", (58, -20), name: "nil"),
            renderer_man = grandpa.Node,
        });
        // The zero is a child of the cover named "nil" in the initializer above, so it goes when
        // Reveal hides the cover, and the yellow 1 at the same (58, -20) comes into view. Find
        // needs that name, and needs the cover to be made first.
        stage.In(board.Find("nil")!).Text("0", (0, 0), 44, Palette.Paper);

        // A glimpse of his coat through the first hole is enough for her.
        stage.Root.When(() => rub.lstCurrentPos.Count > 6 && !found.Node.Active, () =>
        {
            // Reached from the seventh entry in the rub's list. The test on the found girl keeps
            // the glimpse from appearing beside her once Reveal has run.
            looking.Node.Hide();
            glimpse.Node.Show();
        });

        // His line starts at 1.4 s, 0.4 s after hers ends. The win callback sets this going by
        // enabling it.
        var waking = stage.Cutscene(new Clip("found").Saying(0, found, "Found you!", seconds: 1)
            .Saying(1.4f, grandpa, "Mm? Is it my\nturn to seek?", seconds: 4));
        stage.WhenWon(() =>
        {
            snoring.Hide();
            // The shoes are a separate picture, placed for a man lying down, so they go as he sits
            // up.
            shoes.Hide();
            stage.Burst(leaves, "leaf", 14, Sfx.Whoosh, spread: 100);
            grandpa.Feel(Face.Dizzy).Play(Moves.Sit);
            waking.Enabled = true;
        });
    }

    // The score, in chalk. Her nil hides a one that nobody has seen yet.
    static void Chalk(Stage stage, Node board)
    {
        var chalk = stage.In(board);
        chalk.Text("HIDE & SEEK", (0, 78), 26, Palette.Paper);
        chalk.Text("Grandpa", (-38, 28), 28, Palette.Paper);
        chalk.Text("9", (58, 28), 44, Palette.Paper);
        chalk.Text("Me", (-38, -20), 28, Palette.Paper);
        chalk.Text("1", (58, -20), 44, Palette.Yellow);
    }
}
