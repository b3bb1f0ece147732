/*
 * Builds six balls, three slots and the sum line, and hands slots and balls to GamePlay, which
 * deals the balls over the places and adds up the picks. Five balls carry a fixed value through
 * OtherNumber; the last carries SixNine, whose value follows its angle. As they lie, the largest
 * sum is 15 + 12 + 6 = 33, so 36 needs the 9.
 */
namespace Level71;

/// <summary>No three of the balls as they lie add up to 36. The 6 is a 9 upside down, and 9, 12 and 15 do it.</summary>
[Template("LevelData/Level71")]
sealed class Template : ScreenTemplate
{
    const float BallScale = 0.85f, SlotScale = 0.8f, DigitSize = 48;
    const float SumY = 175;
    static readonly int[] Others = [2, 3, 4, 12, 15];
    static readonly Vec2[] Places = [(-210, -215), (0, -215), (210, -215), (-210, -360), (0, -360), (210, -360)];
    static readonly float[] SlotXs = [-255, -110, 35];

    protected override void Build(Stage stage)
    {
        stage.Ask("Pick three balls that\nadd up to exactly 36",
            tip: "No three add up to 36 as they are. Drag round the 6 to turn it upside down into a 9, then tap 9, 12 and 15.");
        stage.Backdrop("pool-hall");
        // Listed left to right, because GamePlay fills the first slot in the list and then removes
        // it.
        var squares = SlotXs.Select((x, i) => stage.Image("slot", (x, SumY), SlotScale, $"slot {i + 1}")).ToList();
        stage.Text("+", (-183, SumY), DigitSize, Palette.White);
        stage.Text("+", (-38, SumY), DigitSize, Palette.White);
        stage.Text("= 36", (170, SumY), DigitSize, Palette.White);

        var numbers = new List<Node>();
        // GamePlay gets the same list object while it is still empty; the balls added below are
        // what it deals in OnBegin.
        var game = stage.Script(new GamePlay { squares = squares, numbers = numbers });
        for (var i = 0; i < Others.Length; i++)
        {
            var ball = Ball(stage, Places[i], $"{Others[i]}", $"ball {Others[i]}");
            ball.Add(new OtherNumber { value = Others[i], gameLv71 = game });
            numbers.Add(ball);
        }
        // The digit is a 9 turned by 180 degrees, so it reads 6 and agrees with the starting
        // value.
        var sixNine = Ball(stage, Places[^1], "9", "ball 6").Tilted(180);
        sixNine.Add(new SixNine { value = 6, gameLv71 = game });
        numbers.Add(sixNine);

        stage.WhenLost(() => stage.Burst(squares[^1], "effects/question-mark", 3));
        stage.WhenWon(() =>
        {
            foreach (var slot in squares) stage.Burst(slot, "effects/star", 3);
            stage.Say(sixNine, "Nine! I was standing on my head.");
        });
    }

    static Node Ball(Stage stage, Vec2 at, string digits, string name)
    {
        var ball = stage.Image("ball", at, BallScale, name);
        stage.In(ball).Text(digits, (0, 2), DigitSize, Palette.Ink, $"{name} digits");
        return ball;
    }
}
