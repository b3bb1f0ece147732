/*
 * Shows a clock, a battery and Grandpa, then joins a keypad to four digit squares through
 * GamePlay. A digit key goes to ClickNumber, which fills the next square and checks the answer at
 * the fourth; Clear goes to Delete. GamePlay also sets both hands at random, so the clock on the
 * wall says nothing about the answer.
 */
namespace Level72;

/// <summary>
/// Grandpa's bedroom clock stopped long ago: its battery lies flat beside it. The time Grandpa wants is the real one, on the
/// player's own clock.
/// </summary>
[Template("LevelData/Level72")]
sealed class Template : ScreenTemplate
{
    const float DigitSize = 44;
    static readonly Vec2 ClockAt = (95, 205), PadAt = (0, -300);
    static readonly float[] SquareXs = [-250, -176, -102, -28];
    const float SquareY = -212, SquareScale = 0.66f;

    protected override void Build(Stage stage)
    {
        stage.Ask("Grandpa just woke up.\nWhat time is it right now?",
            tip: "The clock on the wall has stopped. Read the time on your own clock and type it as four digits, like 0930.");
        stage.Backdrop("bedroom");
        var clock = stage.Image("clock", ClockAt);
        // Hinged at the middle of its lower edge, the hand swings about the clock's centre when
        // GamePlay turns it.
        var hour = stage.In(clock).Image("hand", Vec2.Zero, 0.75f, "hour hand").HingedAt((0.5f, 0));
        var minute = stage.In(clock).Image("hand", Vec2.Zero, 1.05f, "minute hand").HingedAt((0.5f, 0));
        var battery = stage.Image("battery", ClockAt + (150, -150), 0.8f);
        var grandpa = stage.Figure("grandpa", Cast.Grandfather.Wearing("top:robe", "hat:nightcap").Hat(Palette.Blue).Feeling(Face.Worried), (-205, -165), 0.75f);
        stage.Decoy(clock, grandpa, "That clock? It says whatever it likes.");
        stage.Decoy(battery, grandpa, "Flat as a pancake since spring.");

        // GamePlay gets the labels inside the squares, not the pictures, and fills them by index,
        // so SquareXs must run left to right.
        var squares = SquareXs.Select((x, i) =>
        {
            var square = stage.Image("square", (x, SquareY), SquareScale, $"square {i + 1}").InFront();
            return stage.In(square).Text("", Vec2.Zero, DigitSize, Palette.Ink, $"digit {i + 1}");
        }).ToList();
        var game = stage.Script(new GamePlay { squares = squares, hour = hour, minute = minute });
        var display = stage.KeyPad(PadAt, "1234567890", key =>
        {
            if (key.Name == "Clear") game.Delete();
            else if (key.Name != "OK") game.ClickNumber(key.Name);
        });
        // The typed digits show in the squares and the fourth one submits them, so the pad's own
        // display and its OK key are hidden.
        display.Node.Parent!.Hide();
        stage.Root.Find("OK")?.Hide();

        stage.WhenLost(() => stage.Say(grandpa.Feel(Face.Sad), "That's not the time! I'm late for something."));
        stage.WhenWon(() => stage.Say(grandpa.Feel(Face.Happy).Play(Moves.Cheer), "Already? Time for my cup of tea!"));
    }
}
