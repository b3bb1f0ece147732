/*
 * Checks how marks, the tick and the cross, decide the result of a level copy, and how the answer
 * pad and the tilt checks behave. Marks go through LevelCommon.ShowState, which shows the mark and
 * runs a callback later. The result is then read from the loader's outcome, the end screen, the
 * progress and the number of copies made. LevelCommon, GameManager and LevelManager are reached
 * through statics, so a game must have been started before any of them is used.
 */
using System.Numerics;

namespace Trickbox.Tests;

public class VerdictTests
{
    /// <summary>
    /// Shows a tick if the text contains "win", otherwise a cross, with the matching callback. The
    /// plain cases pass the game's method itself, the wrapped ones a lambda around it, so the
    /// delegate no longer names the method it leads to. Other texts get a callback that only logs.
    /// </summary>
    static void Report(string what, float callbackDelay = 0)
    {
        Action callback = what switch
        {
            "win" => GameManager.Instance.Win,
            "loss" => LevelManager.Instance.RestartLevel,
            "temp loss" => LevelManager.Instance.LoadLevelCurrentTemp,
            "wrapped win" => () => GameManager.Instance.Win(),
            "wrapped loss" => () => LevelManager.Instance.LoadCurrentLevel(true),
            _ => () => Log.Info(what),
        };
        LevelCommon.levelCommon.ShowState(Vec2.Zero, what.Contains("win"), null, 0, callback, callbackDelay);
    }

    // The first report has the longer delay, so its callback is the later one.
    [Theory]
    [InlineData("win", "win", true)]
    [InlineData("win", "loss", true)]
    [InlineData("win", "wrapped loss", true)]
    [InlineData("wrapped win", "wrapped win", true)]
    [InlineData("wrapped win", "loss", true)]
    [InlineData("wrapped loss", "win", false)]
    [InlineData("another mark", "win", true)]
    [InlineData("loss", "win", false)]
    [InlineData("temp loss", "wrapped win", false)]
    [InlineData("loss", "loss", false)]
    public void TheFirstReportOfACopyDecides(string first, string second, bool isWon)
    {
        var game = TestGame.At(5);
        // The second callback runs half a second before this one, so a result that followed
        // callback order would go to the wrong report.
        Report(first, callbackDelay: 0.5f);
        Report(second);
        game.Player.Wait(5);

        Assert.Equal(isWon, game.Main.IsEndScreenUp);
        Assert.Equal(isWon ? (6, 6) : (5, 5), game.Progress);
        // A win stays on its copy behind the end screen. A loss loads one more copy, and two
        // losses also make 2, not 3.
        Assert.Equal(isWon ? 1 : 2, game.Loads);
    }

    [Fact]
    public void OtherMarksDecideNothingAndCallBackEvenWhenTheirParentGoes()
    {
        var game = TestGame.At(5);
        var calls = 0;
        var parent = game.Player.Find("wrong");
        // One mark hangs on a parent and the other has none; neither callback wins or loses.
        LevelCommon.levelCommon.ShowState(Vec2.Zero, false, parent, 0, () => calls++);
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, 0, () => calls++);
        game.Player.Wait(0.3f);
        Assert.Equal(game.Player.Where(parent), game.Player.Where("cross"));

        // The cross goes with its parent, but its callback must still run, so both calls are
        // counted and the verdict stays open.
        parent.Destroy();
        game.Player.Step();
        Assert.False(game.Player.Sees("cross"));
        game.Player.Wait(TestGame.MarkTime);
        Assert.Equal((2, Verdict.Open), (calls, game.Loader.Outcome.Verdict));
    }

    [Fact]
    public void AMarkOnATypedAnswerStandsOnTopOfItsText()
    {
        var game = TestGame.At(5);
        var wrong = game.Player.Find("wrong");
        var answer = wrong.Parent!.AddChild("answer", wrong.LocalPosition).With(new Label("6") { FontSize = 60 });
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, answer);
        game.Player.Wait(0.7f);

        var (tick, digit) = (game.Player.BoxOf("tick"), game.Player.Where(answer));
        // The tick must leave the centre of the digit uncovered: it is centred over it within 1
        // unit, and its lower edge is 0 to 60 above.
        Assert.False(tick.Contains(digit));
        Assert.InRange(tick.Center.X, digit.X - 1, digit.X + 1);
        Assert.InRange(tick.Min.Y - digit.Y, 0, 60);
    }

    [Theory]
    [InlineData("3", "Up", "4")]
    [InlineData("0", "Down", "0")]
    [InlineData("7", "Clear", "0")]
    [InlineData("09", "OK", "09")]
    public void NumberPadKeysEditTheNumber(string shown, string key, string expected)
    {
        var game = TestGame.At(5);
        var label = new Node("display").Add(new Label(shown));
        // The answer is "9". Down stops at 0, and OK with "09" leaves the verdict open, because
        // the comparison is by text and not by value.
        LevelCommon.levelCommon.UpDownNumber(label, "9", new Node(key));
        Assert.Equal((expected, Verdict.Open), (label.Text, game.Loader.Outcome.Verdict));
    }

    [Fact]
    public void TheRightAnswerOnAPadBlocksAtOnceAndWinsAfterItsTick()
    {
        var game = TestGame.At(5);
        LevelCommon.levelCommon.ChangeText(new Node("display").Add(new Label("9")), "9", new Node("OK"));
        // Blocking has to start with the key press, or the player could still act while the tick
        // is showing.
        Assert.True(GameManager.Instance.IsBlocking);

        // The end screen must come between 1.85 and 1.95 seconds after the answer, so a change to
        // the mark's timing shows up here.
        game.Player.Wait(1.85f);
        Assert.False(game.Main.IsEndScreenUp);
        game.Player.Wait(0.1f);
        Assert.True(game.Main.IsEndScreenUp);
    }

    /// <summary>
    /// Near-limit readings fix the ranges: tilt left holds at -0.9 but not at exactly -1, and tilt
    /// right at 0.9 fails once y reaches 0.6.
    /// </summary>
    [Theory]
    [InlineData(EnumAccention.TiltLeft, -0.9f, 0.1f, 0.2f, true)]
    [InlineData(EnumAccention.TiltLeft, -1f, 0, 0, false)]
    [InlineData(EnumAccention.TiltRight, 0.9f, 0.6f, 0, false)]
    [InlineData(EnumAccention.TiltRight, 0.995f, 0, 0, true)]
    [InlineData(EnumAccention.FaceDown, 0, 0, 0.81f, true)]
    [InlineData(EnumAccention.TurnedFaceDown, 0, 1, 0, true)]
    [InlineData(EnumAccention.TurnedFaceUp, 0, -0.4f, 0, false)]
    public void AttitudesHaveStrictLimits(EnumAccention attitude, float x, float y, float z, bool holds)
    {
        // The result is not needed; starting the game sets up the static that the next line reads.
        TestGame.At(5);
        Assert.Equal(holds, LevelCommon.levelCommon.CheckAccention(attitude, new Vector3(x, y, z)));
    }
}
