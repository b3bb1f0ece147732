/*
 * Follows four levels past their first win, through the play-more video and into the bonus that it
 * opens. Each test wins, notes the current and unlocked levels, watches the video by
 * WatchThePlayMoreVideo and plays the bonus to a second end screen. The noted pair must then be
 * unchanged, since a bonus advances nothing, and the level object must still be the same one,
 * since the video resumes the level without reloading it.
 */
using FireLevel = V3.Level7.GamePlay;
using SalonLevel = V3.Level8.GamePlay;
using WakingLevel = V3.Level9.GamePlay;
using SignsLevel = V3.Level10.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenPlayMoreTests
{
    [Fact]
    public void The_log_comes_back_after_the_video_and_a_second_drop_is_a_blaze_that_advances_nothing()
    {
        const string Path = "LevelNewV3/Level7";
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<FireLevel>());
        Walkthroughs.Win(game, Path);
        Assert.False(player.Sees("log"));
        // Taken after the win has moved the progress on, so any later difference comes from the
        // bonus.
        var (current, unlocked) = (Prefs.currentLevel, Prefs.unlockedLevel);

        WatchThePlayMoreVideo(game);
        Assert.Same(level, game.Level);
        player.Drag("log", onto: "fire-pit");
        player.WaitUntil(() => game.IsEndScreenUp, "the bonus ending", seconds: 20);

        Assert.Equal(FireLevel.Blaze, script.skeletonAnimationFire.Current?.Name);
        Assert.Equal((current, unlocked), (Prefs.currentLevel, Prefs.unlockedLevel));
        // Two seconds without the button show that the bonus does not offer a further video.
        Assert.False(player.TryWaitUntil(() => player.Sees("play-more"), seconds: 2));
        game.CheckLog();
    }

    [Fact]
    public void The_second_go_opens_only_once_the_first_swap_is_over_and_the_third_is_a_bonus_after_the_video()
    {
        const string Path = "LevelNewV3/Level8";
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<SalonLevel>());
        player.WaitUntil(() => player.Sees("button 1"), "the machine");
        player.Click("button 1");
        // The areas of the second go stay disabled while the first swap runs, so an early click
        // cannot start it; they are enabled by the time its button shows.
        Assert.All(script.lstCollider2, area => Assert.False(area.Enabled));
        player.WaitUntil(() => player.Sees("button 2"), "the second go");
        Assert.All(script.lstCollider2, area => Assert.True(area.Enabled));
        player.Click("button 2");
        game.WaitForWin();
        player.WaitUntil(() => game.IsEndScreenUp, "the end screen");
        var (current, unlocked) = (Prefs.currentLevel, Prefs.unlockedLevel);

        WatchThePlayMoreVideo(game);
        Assert.Same(level, game.Level);
        player.Click("button 3");
        player.WaitUntil(() => game.IsEndScreenUp, "the bonus ending", seconds: 20);

        Assert.True(player.Sees("mia with a moustache"));
        // After the bonus go currentState stays at 2 while index has reached 3.
        Assert.Equal((2, 3), (script.currentState, script.index));
        Assert.Equal((current, unlocked), (Prefs.currentLevel, Prefs.unlockedLevel));
        game.CheckLog();
    }

    [Fact]
    public void After_the_socks_the_video_brings_the_bucket_at_once_and_its_temper_ends_in_the_end_screen()
    {
        const string Path = "LevelNewV3/Level9";
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<WakingLevel>());
        Walkthroughs.Win(game, Path);
        var (current, unlocked) = (Prefs.currentLevel, Prefs.unlockedLevel);

        WatchThePlayMoreVideo(game);
        // No input comes between the video and this check: the splash is already the current
        // animation when the end screen goes down.
        Assert.Equal(WakingLevel.Splashed, script.skeletonAnimationlevel3.Current?.Name);
        Assert.False(script.IsChooseSocks);
        player.WaitUntil(() => game.IsEndScreenUp, "the bonus ending", seconds: 20);

        Assert.Same(level, game.Level);
        Assert.True(player.Sees("fail overlay"));
        Assert.Equal((current, unlocked), (Prefs.currentLevel, Prefs.unlockedLevel));
        // The fail overlay belongs to the bonus ending here, so it must not bring on the reload
        // that a loss would.
        Assert.False(player.TryWaitUntil(() => game.Level != level, seconds: 3));
        game.CheckLog();
    }

    /// <summary>
    /// The number of the bout decides it, not the sign: scissors loses the first bout and wins the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("paper", "rock")]
    [InlineData("scissors", "scissors")]
    public void The_first_bout_is_lost_and_the_second_won_and_two_videos_play_two_bonus_bouts(string first, string second)
    {
        const string Path = "LevelNewV3/Level10";
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<SignsLevel>());
        PlayABout(game, first);
        player.WaitUntil(() => player.Sees("fail icon"), "the lost bout", seconds: 20);
        // The lost bout leaves the level running, so the second bout is played without a reload.
        Assert.False(game.IsEndScreenUp);
        PlayABout(game, second);
        game.WaitForWin();
        player.WaitUntil(() => game.IsEndScreenUp, "the end screen");
        var (current, unlocked) = (Prefs.currentLevel, Prefs.unlockedLevel);

        // Rock is played in both bonus bouts, yet the boy is blown away in bout 3 and the girl in
        // bout 4.
        foreach (var (bout, blown) in new[] { (3, "boy blown again"), (4, "girl blown again") })
        {
            player.WaitUntil(() => player.Sees("play-more"), $"the offer of bout {bout}");
            WatchThePlayMoreVideo(game);
            PlayABout(game, "rock");
            player.WaitUntil(() => game.IsEndScreenUp, $"the end of bout {bout}", seconds: 20);
            // The script's own count and the one kept in ConfigController must move together, both
            // reading 3 and then 4.
            Assert.Equal((bout, bout), (script.CurrentState, ConfigController.instance.CurrentStateLevelJustu));
            Assert.True(player.Sees(blown));
        }

        Assert.Same(level, game.Level);
        Assert.Equal((current, unlocked), (Prefs.currentLevel, Prefs.unlockedLevel));
        // The fourth bout is the last, so no offer may follow it.
        Assert.False(player.TryWaitUntil(() => player.Sees("play-more"), seconds: 3));
        game.CheckLog();
    }

    static void PlayABout(GameSession game, string sign)
    {
        // Waiting for the sign first lets the previous bout's animation finish before the click.
        game.Player.WaitUntil(() => game.Player.Sees(sign), "the signs", seconds: 20);
        game.Player.Click(sign);
    }

    /// <summary>
    /// Needs the end screen up with its play-more button showing. The payout is recognised by the
    /// end screen going down, so on return the level can be played again.
    /// </summary>
    internal static void WatchThePlayMoreVideo(GameSession game)
    {
        game.Player.Click("play-more");
        game.Player.Find("video card");
        game.Player.WaitUntil(() => !game.IsEndScreenUp, "the play-more video to pay out", seconds: 10);
    }
}
