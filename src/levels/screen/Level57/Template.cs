/*
 * Builds the three crates of fruit, the stopwatch and the sorting rules. The crates are hidden
 * groups that GamePlay shows in turn; each fruit gets either an Apple, which must be tapped, or an
 * OtherFruit, which loses. The stopwatch and the game need each other, so the stopwatch is made
 * first and gets its gamePlay afterwards.
 */
namespace Level57;

/// <summary>
/// Three crates come down the orchard's sorting line. Apples go in the basket whatever they look like: green, bitten to the
/// core or dipped in toffee. A tomato is no apple, however red.
/// </summary>
[Template("LevelData/Level57")]
sealed class Template : ScreenTemplate
{
    const float FruitScale = 0.95f;
    static readonly Vec2 FruitGap = (150, 120);
    static readonly Vec2 CrateAt = (0, 55);
    /// <summary>
    /// GamePlay reads this by crate number, so a fourth crate needs a fourth entry.
    /// </summary>
    static readonly int[] Seconds = [6, 6, 7];

    /// <summary>What each crate holds, row by row.</summary>
    static readonly string[][] Crates =
    [
        ["apple", "banana", "pear", "orange", "apple", "banana"],
        ["orange", "green-apple", "apple", "pear", "strawberry", "apple"],
        ["tomato", "core", "strawberry", "apple", "toffee-apple", "orange", "tomato"],
    ];

    /// <summary>
    /// The only thing that decides what counts: a kind left out of here becomes an OtherFruit and
    /// loses at a tap.
    /// </summary>
    static readonly HashSet<string> Apples = ["apple", "green-apple", "core", "toffee-apple"];

    protected override void Build(Stage stage)
    {
        stage.Ask("Tap every apple in each\ncrate before time runs out",
            tip: "Be quick, and count every kind of apple: green ones, a bitten core, a toffee apple. Tomatoes are not apples.");
        stage.Backdrop("market");
        stage.Image("crate", CrateAt);
        var watch = stage.Image("ui/stopwatch", (250, 310), 0.75f);
        var seconds = stage.In(watch).Text("", (0, -8), 40, name: "seconds");
        var picker = stage.Figure("picker", Cast.Farmer, (-215, -440), 0.8f);
        var basket = stage.Image("basket", (10, -365), 0.9f);

        var apples = new AppleItemSet();
        // Hidden so that apples join the set crate by crate; CheckIfWin would otherwise wait for
        // apples that can't be seen.
        var frames = Enumerable.Range(1, Crates.Length).Select(crate => stage.Group($"crate {crate}", CrateAt).Hidden()).ToArray();
        var watchScript = watch.Add(new StopWatch { timeTxt = seconds });
        var game = stage.Script(new GamePlay { frames = frames, apples = apples, stopWatch = watchScript, timeEachFrame = Seconds });
        watchScript.gamePlay = game;
        for (var crate = 0; crate < Crates.Length; crate++)
        {
            var inCrate = stage.In(frames[crate]);
            inCrate.Text($"Crate {crate + 1} of {Crates.Length}", (0, 220), 30, Palette.Ink);
            var row = Crates[crate];
            // Rounds up, so an odd fruit goes in the top row: 6 makes 3 and 3, 7 makes 4 and 3.
            var perRow = (row.Length + 1) / 2;
            for (var i = 0; i < row.Length; i++)
            {
                // Columns are centred on the full row, and i / perRow is a whole row number. In a
                // crate of six, fruit 4 is in column 1 of row 1, at (0, -60); in the crate of
                // seven, the columns start at -225.
                var at = new Vec2((i % perRow - (perRow - 1) / 2f) * FruitGap.X, FruitGap.Y / 2 - i / perRow * FruitGap.Y);
                var isApple = Apples.Contains(row[i]);
                var fruit = inCrate.Image($"fruit {row[i]}", at, FruitScale, name: isApple ? "apple" : row[i]);
                if (isApple) fruit.Add(new Apple { gamePlay = game, apples = apples });
                else fruit.Add(new OtherFruit { gamePlay = game });
            }
        }
        stage.PauseForDialogs(watchScript.StopCountdownTime, watchScript.ContinueCountdownTime);

        stage.Decoy(basket, picker, "Apples in, and nothing else!");
        // The time tells the two losses apart: the countdown loses only at 0, while a wrong tap
        // leaves seconds on the watch.
        stage.WhenLost(() => stage.Say(picker.Feel(Face.Sad),
            watchScript.currentTime <= 0 ? "Too slow! The next crate's here." : "That's no apple!", Moves.ShakeHead));
        stage.WhenWon(() =>
        {
            basket.ShowVariant("full");
            stage.Burst(basket, "effects/heart");
            stage.Say(picker.Feel(Face.Happy).Play(Moves.Cheer), "Even the core! Not one apple missed.");
        });
    }
}
