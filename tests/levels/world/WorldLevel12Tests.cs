/*
 * Plays LevelDataNew/Level12 to its win and on through the play-more video to a sad bonus ending,
 * which must show its own pictures, unlock nothing and still let the player go on to the next
 * level.
 */
using GamePlay = OrlaMedia.Level12.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel12Tests
{
    const string Path = "LevelDataNew/Level12";

    [Fact]
    public void The_play_more_video_leads_to_a_bonus_ending_that_is_no_second_win()
    {
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<GamePlay>());
        Walkthroughs.Win(game, Path);
        Assert.True(player.Sees("cheer") && player.Sees("confetti"));
        Assert.Equal("150", player.Read("reading"));
        Assert.False(player.Sees("Let her try"));
        // Read after the win, so that only an unlock by the bonus could change it.
        var unlocked = Prefs.unlockedLevel;

        player.Click("play-more");
        player.Find("video card");
        player.Click("Let her try");
        Assert.False(player.Sees("Let her try"));
        // The end screen must be down here, or the wait below would end at once on the first win's
        // screen.
        Assert.False(game.IsEndScreenUp);
        player.WaitUntil(() => game.IsEndScreenUp, "the bonus ending", seconds: 20);

        Assert.True(player.Sees("baby") && player.Sees("end icon"));
        Assert.True(player.Sees("sigh") && !player.Sees("cheer") && !player.Sees("confetti"), "a sad ending is cheered");
        // The icon must have been switched to the script's spriteKhoc art.
        Assert.Equal(script.spriteKhoc, script.spriteFalseIcon.Art);
        Assert.Equal(unlocked, Prefs.unlockedLevel);
        Assert.False(player.TryWaitUntil(() => player.Sees("play-more"), seconds: 2));

        player.Click("next-with-coins");
        player.WaitUntil(() => game.Level != level, "the next level");
        game.CheckLog();
    }
}
