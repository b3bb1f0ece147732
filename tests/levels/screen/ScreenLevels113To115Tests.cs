/*
 * Plays levels 113 to 115, where a cloud, the sun or a puddle has to be put in the right place and
 * the win follows after a delay. The tests check the state right at the release, then wait and
 * check again, so that both the input block and the timing of what follows are covered.
 */
namespace Trickbox.Tests;

public class ScreenLevels113To115Tests
{
    [Fact]
    public void The_puddle_let_go_on_the_duck_in_the_rain_blocks_input_at_once_and_wins_after_its_slide()
    {
        var game = GameSession.Open("LevelData/Level113");
        game.Player.Drag("big cloud", onto: "sun");
        game.Player.Wait(0.5f);
        var puddle = game.Player.Find("puddle");
        var pool = game.Player.Find("pool water").Position;
        game.Player.Drag("puddle", onto: "duck");

        Assert.True(GameManager.Instance.IsBlocking, "blocked at the release");
        // The drop must start a slide, not a jump: the puddle is still over 0.3 away while input
        // is already blocked.
        Assert.True(Vec2.Distance(puddle.Position, pool) > 0.3f, "still sliding");
        game.WaitForWin();
        Assert.True(Vec2.Distance(pool, puddle.Position) < 0.01f, "in the pool");
    }

    /// <summary>
    /// The cases are the wrong cloud right on the sun, the right cloud 120 to the side, and the
    /// right cloud not moved.
    /// </summary>
    [Theory]
    [InlineData("small cloud", 0f)]
    [InlineData("big cloud", -120f)]
    [InlineData("big cloud", null)]
    public void Only_the_big_cloud_hiding_all_of_the_sun_brings_rain_and_till_then_the_puddle_comes_back_with_a_cross(
        string cloud, float? offsetX)
    {
        var game = GameSession.Open("LevelData/Level113");
        var puddle = game.Player.Find("puddle");
        var home = puddle.Position;
        // Without an offset the cloud stays where it is, over nothing.
        if (offsetX is { } x) game.Player.Drag(cloud, onto: game.Player.Where("sun") + (x, 0));
        game.Player.Wait(0.5f);
        Assert.False(game.Player.Sees("rain"));

        game.Player.Drag("puddle", onto: "duck");
        game.Player.Wait(0.6f);
        Assert.True(Vec2.Distance(home, puddle.Position) < 0.01f, "back home");
        Assert.False(game.WinsWithin(3));
    }

    [Fact]
    public void The_sun_set_behind_the_mountain_wakes_the_vampire_a_second_and_a_half_later_and_the_tick_half_a_second_after()
    {
        var game = GameSession.Open("LevelData/Level114");
        game.Player.Drag("sun", onto: "mountain");
        game.Player.WaitUntil(() => GameManager.Instance.IsBlocking, "the sunset");
        Assert.False(game.Player.Sees("vampire"));
        game.Player.Wait(0.8f);
        Assert.True(game.Player.Sees("vampire"));
        // The vampire is already up, but the tick must hold off for at least another half second.
        Assert.False(game.WinsWithin(0.5f));
        game.WaitForWin();
    }

    [Fact]
    public void The_cloud_on_the_flower_rains_at_once_blocks_input_and_a_second_later_the_flower_is_fresh()
    {
        var game = GameSession.Open("LevelData/Level115");
        game.Player.Drag("bucket", onto: "flower");
        game.Player.Click("flower");
        // Neither the bucket nor a tap on the flower may win, so the later win belongs to the
        // cloud.
        Assert.False(game.WinsWithin(1));

        game.Player.Drag("cloud", onto: "flower");
        Assert.True(GameManager.Instance.IsBlocking);
        Assert.False(game.Player.Sees("fresh flower"));
        game.Player.Wait(1.1f);
        Assert.True(game.Player.Sees("fresh flower"));
        Assert.False(game.Player.Sees("flower"));
        game.WaitForWin();
    }
}
