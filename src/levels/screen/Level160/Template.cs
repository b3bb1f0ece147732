namespace Level160;

/// <summary>
/// The fruit stall's sum puzzle. The first three lines give a price to each fruit; the last line has one cherry, not a
/// pair, and a bunch of three bananas, not one: 2 + 3 + 6.
/// </summary>
[Template("LevelData/Level160")]
sealed class Template : ScreenTemplate
{
    const string Tip = "Look closely at the last line: one cherry is half a pair, and that bunch has three bananas. 2 + 3 + 6.";
    const string Answer = "11";
    const float FruitScale = 0.7f, SignSize = 44, BoardScale = 0.92f;

    /// <summary>The lone cherry of the last line is part of the clue, so it is drawn larger than the rest.</summary>
    const float ClueScale = 0.95f;
    static readonly Vec2 BoardAt = (-30, 165), PadAt = (0, -300), GrocerStands = (270, -150);
    static readonly float[] Columns = [-215, -153, -91, -29, 33, 95, 157, 219];
    static readonly float[] Lines = [150, 55, -40, -145];

    /// <summary>Each line of the board: fruit and signs in turn, then what they add up to.</summary>
    static readonly string[][] Sums =
    [
        ["food/apple", "+", "food/apple", "+", "food/apple", "=", "9"],
        ["food/apple", "+", "banana", "+", "banana", "=", "7"],
        ["banana", "+", "cherries", "=", "6"],
        ["cherries one", "+", "food/apple", "+", "banana-bunch", "=", "?"],
    ];

    protected override void Build(Stage stage)
    {
        stage.Ask("What does the\nlast line add up to?", Tip);
        stage.Backdrop("places/shop");
        var board = stage.Image("chalkboard", BoardAt, BoardScale, "board");
        var chalk = stage.In(board);
        for (var line = 0; line < Sums.Length; line++)
        {
            for (var place = 0; place < Sums[line].Length; place++)
            {
                var at = new Vec2(Columns[place + Columns.Length - Sums[line].Length], Lines[line]);
                var bit = Sums[line][place];
                if (bit.Length <= 2) chalk.Text(bit, at, SignSize, Palette.Paper, $"line {line + 1} {bit}");
                else chalk.Image(bit, at, bit == "cherries one" ? ClueScale : FruitScale, $"line {line + 1} {bit}");
            }
        }

        GamePlay? game = null;
        var display = stage.KeyPad(PadAt, "1234567890", key => Press(game!, key));
        game = stage.Script(new GamePlay { ans = Answer, inputText = display });
        game.Node.GetOrAdd<LevelEndedDisplay>();
        foreach (var key in display.Node.Parent!.Parent!.Children)
        {
            if (key.Name.Length == 1 && char.IsAsciiDigit(key.Name[0]))
                key.Add(new NumberButton { txt = key.GetAllInChildren<Label>().First(), value = key.Name[0] - '0' });
        }

        var grocer = stage.Figure("grocer", Cast.Shopkeeper, GrocerStands, 0.5f);
        stage.WhenWrong(() => stage.Say(grocer.Play(Moves.ShakeHead), "Count what is really there!"));
        stage.WhenWon(() => stage.Say(grocer.Play(Moves.Cheer), "Eleven! Sharp eyes."));
    }

    static void Press(GamePlay game, Node key)
    {
        if (key.Name == "Clear") game.ClearInputText();
        else if (key.Name == "OK") game.CheckWin();
        else game.AddButtonNumer(key.Require<NumberButton>().value);
    }
}
