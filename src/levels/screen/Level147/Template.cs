/*
 * Builds two boats with hidden names, their flipped reflections, a name board for each and a pad
 * of letter keys. A key press runs through LetterButton.Press to GamePlay, which passes the letter
 * to the chosen board. GamePlay counts finished words and wins through LevelEndedDisplay when the
 * count equals the number of boats. The Boats table drives the hulls, the reflections, the boards
 * and that target, so they stay in step.
 */
namespace Level147;

/// <summary>
/// Two boats lie behind the reeds, and only their reflections show their names. A reflection is upside down, so the red boat's
/// MOM reads WOW in the water, and the blue boat's WOW reads MOM.
/// </summary>
[Template("LevelData/Level147")]
sealed class Template : ScreenTemplate
{
    /// <summary>
    /// Every letter of every Answer has to be here, or its board cannot be filled; MOM and WOW need
    /// M, O and W.
    /// </summary>
    const string Keys = "ADEHIMNOTUVW";
    const int KeysInARow = 6;

    /// <summary>Where the hulls meet the water; reflections hang below it.</summary>
    const float WaterLine = 92;
    const float HullHeight = 110;
    const float ReflectionOpacity = 0.55f;
    const float SlotPitch = 66;

    /// <summary>
    /// Answer is the true name, which the board waits for, not the word the water seems to show. X
    /// is shared by the boat, its reflection, its reeds and its board.
    /// </summary>
    static readonly (string Answer, string Look, float X)[] Boats = [("MOM", "boat", -165), ("WOW", "boat blue", 165)];
    static readonly Vec2 PadAt = (0, -335);

    protected override void Build(Stage stage)
    {
        stage.Ask("What are the boats called?\nSpell their names",
            tip: "The reeds hide the names; the water shows them upside down. Turned over, an M looks like a W.");
        stage.Backdrop("boating-lake");
        var game = stage.Script(new GamePlay { targetNumWords = Boats.Length });
        stage.Root.Add(new LevelEndedDisplay());

        // Gives 92 + 55 - 12 = 135 for the hull's middle, so a hull 110 high dips 12 below the
        // water line.
        var hullAt = WaterLine + HullHeight / 2 - 12;
        var fisher = stage.Figure("fisher", Cast.Grandfather.Wearing("hat:sun").Feeling(Face.Happy), (-175, hullAt), 0.42f);
        var duck = stage.Figure("duck", Cast.Duck, (150, hullAt + 22), 0.6f).Mirror();
        var reeds = new List<Node>();
        var names = new List<Node>();
        foreach (var (index, (answer, look, x)) in Boats.Index())
        {
            var boat = stage.Image(look, (x, hullAt), name: index == 0 ? "red boat" : "blue boat");
            // The name stays hidden until the win, when it is shown as the reeds sink out of the
            // way.
            names.Add(stage.In(boat).Text(answer, (0, -2), 40, name: "name").Node.Hidden());
            // Mirrors the height about the water line: 2 * 92 - 135 = 49, which is 43 below the
            // line as the hull's middle is 43 above it.
            var reflection = stage.Image(look, (x, 2 * WaterLine - hullAt), name: "reflection");
            // Holds the answer unchanged. As a child of the reflection it is turned over by the
            // negative scale below, and that alone makes MOM read as WOW.
            var letters = stage.In(reflection).Text(answer, (0, -2), 40, name: "(letters)");

            // Faded colours rather than a faded group, which would be drawn apart and laid on every frame.
            reflection.Scale = (1, -1);
            reflection.Require<Sprite>().Color = Palette.White.WithAlpha(ReflectionOpacity);
            letters.Color = Palette.Ink.WithAlpha(ReflectionOpacity);
            stage.In(reflection).Image("ripples", (0, 4), name: "(ripples)");
            reeds.Add(stage.Image("reeds", (x, hullAt + 10), 0.66f));
            WordBox(stage, game, answer, (x, -92), index == 0);
        }
        stage.Decoy(duck.Node, duck, "Quack! I can't read. Can you?");
        stage.Decoy(fisher.Node, fisher, "My boat is named after my mum.");
        foreach (var clump in reeds) stage.Decoy(clump);

        LetterPad(stage, game, () => stage.Say(fisher, "Tap a name board first, then spell.", Moves.Shrug));
        stage.WhenWrong(() => stage.Say(fisher, "That's how the water reads it. Turn it over!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            foreach (var clump in reeds) clump.MoveLocalYTo(clump.LocalPosition.Y - 70, 0.6f).Eased(Ease.InBack);
            foreach (var name in names) name.Show();
            stage.Burst(duck.Node, "effects/music-note", sound: Sfx.Reveal);
            duck.Play(Moves.Jump);
            stage.Say(fisher.Play(Moves.Cheer), "MOM and WOW! Upside down, they swap.", seconds: 4);
        });
    }

    static WordBox WordBox(Stage stage, GamePlay game, string answer, Vec2 at, bool first)
    {
        // Three letters give 3 * 66 + 24 = 222.
        var width = answer.Length * SlotPitch + 24;
        var box = Ui.Card(stage.Here, first ? "left box" : "right box", at, (width, 92), Palette.Paper).Node;
        // Larger than the card by 18 each way, so the outline stands 9 clear on every side.
        // GamePlay.SetChoosedWordBox shows and hides it as the choice moves.
        var border = Ui.Card(box, "(chosen)", Vec2.Zero, (width + 18, 110), radius: 30).Node;
        var frame = border.Require<Panel>();
        (frame.Filled, frame.OutlineWidth, frame.OutlineColor) = (false, 7, Palette.Orange);
        var slots = new Label[answer.Length];
        for (var i = 0; i < answer.Length; i++)
        {
            // Three slots sit at -66, 0 and 66; each is 56 wide, which leaves gaps of 10. They are
            // stored from left to right.
            var slot = Ui.Patch(box, "(slot)", ((i - (answer.Length - 1) / 2f) * SlotPitch, 0), (56, 68), Palette.White, 12);
            slots[i] = Ui.Text(slot.Node, "(letter)", "", (0, 2), 46);
        }
        var tick = stage.In(box).Image("ui/check", (width / 2 + 6, 40), 0.5f, name: "(done)");
        return box.Add(new WordBox
        {
            letters = slots,
            gamePlay = game,
            answerWord = answer,
            borderHighlight = border,
            correctIcon = tick,
            isFirstSelected = first,
        });
    }

    static void LetterPad(Stage stage, GamePlay game, Action whenNoBoard)
    {
        // Rounds up so that a part-filled row still gets its height: 12 keys make 17 / 6 = 2 rows,
        // and 13 would make 3.
        var rows = (Keys.Length + KeysInARow - 1) / KeysInARow;
        var pad = Ui.Card(stage.Here, "pad", PadAt, (640, 20 + rows * 92), Palette.Wood, 30).Node;
        foreach (var (index, letter) in Keys.Index())
        {
            var (column, row) = (index % KeysInARow, index / KeysInARow);
            // Centres the grid on the pad, with row 0 on top. Index 7 is column 1 of row 1, which
            // lands at (-150, -46).
            var place = new Vec2((column - (KeysInARow - 1) / 2f) * 100, ((rows - 1) / 2f - row) * 92);
            var button = Ui.TextButton(pad, $"{letter}", "", place, color: Palette.White, size: (90, 80));
            var label = button.Look().Label!;
            // LetterButton.OnBegin writes numValue into the label, so what a key shows and what it
            // types come from one value.
            var key = button.Node.Add(new LetterButton { gameplay = game, numText = label, numValue = $"{letter}" });
            button.OnClick = () =>
            {
                if (game.curChoosedWordBox is null) whenNoBoard();
                // Runs even when no board is chosen; GamePlay then drops the letter, so the
                // fisher's hint is the only effect.
                key.Press();
            };
            button.Look().Label!.FontSize = 44;
        }
    }
}
