namespace Trickbox.Tests;

public class ScreenLevels99To103Tests
{
    const float Step = 1 / 60f;

    [Fact]
    public void Letting_go_of_her_nose_starts_the_count_again_and_three_whole_seconds_calm_her()
    {
        var game = GameSession.Open("LevelData/Level99");
        var nose = game.Script<Level99.GirlNose>();
        game.Player.Press("nose");
        game.Player.Wait(2.9f);
        game.Player.Release();
        Assert.Equal(0, nose.holdingTimer);

        // The press takes a step of its own, which counts.
        game.Player.Press("nose");
        game.Player.Wait(3 - 2 * Step);
        Assert.False(nose.isWin);
        game.Player.Step();
        Assert.True(nose.isWin);
        game.Player.Release();
        game.WaitForWin();
    }

    [Fact]
    public void The_question_counts_the_taps_down_the_bomb_goes_green_at_two_and_the_fifth_tap_wins()
    {
        var game = GameSession.Open("LevelData/Level100");
        Assert.StartsWith("Tap 5 times", game.Player.Read("question"));
        foreach (var left in new[] { 4, 3, 2, 1, 0 })
        {
            game.Player.Click(game.Player.Sees("red bomb") ? "red bomb" : "green bomb");
            Assert.StartsWith($"Tap {left} times", game.Player.Read("question"));
            Assert.Equal(left > 2, game.Player.Sees("red bomb"));
            if (left > 0) Assert.False(game.WinsWithin(1), $"won with {left} taps to go");
        }
        game.WaitForWin();
    }
}
