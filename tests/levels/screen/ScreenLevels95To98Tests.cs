namespace Trickbox.Tests;

public class ScreenLevels95To98Tests
{
    [Fact]
    public void Tilting_or_turning_the_snow_globe_over_does_not_wake_him_but_one_shake_does()
    {
        var game = GameSession.Open("LevelData/Level96");
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down }) game.Player.Hold(key, 0.5f);
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(game.Player.Sees("sleeping man"));

        game.Player.Hold(Key.Space, 0.1f);
        game.WaitForWin();
        Assert.True(game.Player.Sees("awake man"));
        Assert.False(game.Player.Sees("sleeping man"));
    }
}
