/*
 * Exercises the levels that are won by rubbing, LevelNewV3/Level1 to Level3, which share the
 * RubToClipLevel script: the guide hand goes once rubbing starts, and the win is ticked once
 * however often it is asked for.
 */
using RubLevel = V3.RubToClipLevel;

namespace Trickbox.Tests;

public class ThirdGenRubTests
{
    [Fact]
    public void The_first_rub_hides_its_guide_once_begun_and_marks_the_rub_guide_seen()
    {
        const string Path = "LevelNewV3/Level1";
        var game = GameSession.Open(Path);
        var player = game.Player;
        // The flag must start out false, or finding it true at the end would prove nothing.
        Assert.False(Prefs.IsShowGuide);
        player.WaitUntil(() => player.Sees("hand"), "the guide");

        player.Press("scraper");
        // A short stroke is enough to hide the hand, well before the level is won.
        player.MoveBy((-60, 30));
        Assert.False(player.Sees("hand"));
        player.Release();
        Walkthroughs.Win(game, Path);

        // The flag by which the pencil door's rub leaves its own guide out.
        Assert.True(Prefs.IsShowGuide);
    }

    [Theory]
    [InlineData("LevelNewV3/Level1")]
    [InlineData("LevelNewV3/Level2")]
    [InlineData("LevelNewV3/Level3")]
    public void The_rub_ends_the_level_with_one_tick_whoever_else_asks_for_it(string path)
    {
        var game = GameSession.Open(path);
        var ticks = 0;
        LevelCommon.levelCommon.Answered += (isTick, _) => ticks += isTick ? 1 : 0;
        var script = game.Script<RubLevel>();
        Walkthroughs.Of(path)(game.Player);
        game.WaitForWin();

        // A second request after the win must leave ticks at 1.
        script.WinGame();
        game.Player.WaitUntil(() => game.IsEndScreenUp, "the end screen");
        Assert.Equal(1, ticks);
        // The scratch surface's node is gone by the time the end screen is up.
        Assert.False(script.scratch.Node.IsAlive);
        game.CheckLog();
    }
}
