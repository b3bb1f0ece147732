namespace Trickbox.Tests;

public class ScreenLevels53To60Tests
{
    [Fact]
    public void A_balloon_out_of_turn_earns_a_cross_and_the_attempt_starts_over()
    {
        var game = GameSession.Open("LevelData/Level53");
        var order = ScreenLevel53.WatchTheShow(game.Player);
        game.Player.Click(order[0]);
        game.Player.Click(order[0]);
        game.Player.Click(order[2]);
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.False(game.Player.Sees($"{order[0]}/number"));

        foreach (var balloon in order) game.Player.Click(balloon);
        game.WaitForWin();
    }

    [Fact]
    public void The_hint_shows_the_numbers_last_written_on_the_balloons()
    {
        var game = GameSession.Open("LevelData/Level53");
        var order = ScreenLevel53.WatchTheShow(game.Player);
        game.Player.Click(order[0]);
        game.World.Post(() => MainController.Instance!.onHintUsed.NotifyAll());
        game.Player.Step();

        for (var i = 0; i < order.Count; i++) Assert.Equal($"{i + 1}", game.Player.Read($"{order[i]}/number"));
    }

    [Fact]
    public void A_cat_lying_down_is_not_yet_the_tallest_and_wrong_cats_only_cross_out_the_tap()
    {
        var game = GameSession.Open("LevelData/Level54");
        foreach (var cat in new[] { "sleepy cat", "ginger cat", "ginger cat", "white cat" })
        {
            game.Player.Click(cat);
            game.Player.Wait(1.5f);
        }
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("cushion", onto: "measuring spot");
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        game.Player.Click("sleepy cat");
        game.WaitForWin();
    }
}
