namespace Trickbox.Tests;

public class ScreenLevels82To85Tests
{
    [Theory]
    [InlineData(349, false)]
    [InlineData(349.5f, true)]
    [InlineData(356.5f, true)]
    [InlineData(357, false)]
    [InlineData(10, false)]
    public void The_seesaw_is_judged_only_strictly_between_its_two_bounds(float angle, bool tipped)
    {
        var game = GameSession.Open("LevelData/Level83");
        var girl = game.Script<Level83.Girl>();
        girl.bapBenh.Angle = angle;
        Assert.Equal(tipped, girl.IsTipped);
    }

    [Fact]
    public void A_drag_past_the_end_leaves_her_at_the_end_and_a_short_one_or_a_hop_does_not_win()
    {
        var game = GameSession.Open("LevelData/Level83");
        var girl = game.Script<Level83.Girl>();
        game.Player.Click("girl");
        game.Player.DragBy("girl", (40, 0));
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(girl.bapBenh.Angle is > 0 and < 10, $"the board stood at {girl.bapBenh.Angle}");

        game.Player.DragBy("girl", (400, 0));
        Assert.Equal(girl.bapBenh.Size.X / 3, girl.Node.AnchoredPosition.X, 3);
        game.WaitForWin();
        Assert.Equal(350, girl.bapBenh.Angle, 1);
    }
}
