namespace Trickbox.Tests;

public class ScreenLevels127To132Tests
{
    const string Stage = "LevelData/Level128";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_two_hiding_mice_take_two_different_spots_behind_the_props(int seed)
    {
        var game = GameSession.Open(Stage, seed);
        game.Player.Step();
        var spots = game.Player.Find("spots").Children.Select(spot => spot.Position).ToList();
        var taken = game.Player.FindAll("hiding mouse").Select(mouse => spots.FindIndex(at => Vec2.Distance(at, mouse.Position) < 0.01f)).ToList();

        Assert.Equal(2, taken.Count);
        Assert.All(taken, index => Assert.InRange(index, 0, spots.Count - 1));
        Assert.NotEqual(taken[0], taken[1]);
    }

    [Fact]
    public void Six_is_crossed_and_kept_on_the_counter_and_eight_wins()
    {
        var game = GameSession.Open(Stage);
        for (var step = 0; step < 6; step++) game.Player.Click("Up");
        game.Player.Click("OK");
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal("6", game.Player.Read("display"));

        game.Player.Click("Up");
        game.Player.Click("Up");
        game.Player.Click("OK");
        game.WaitForWin();
    }
}
