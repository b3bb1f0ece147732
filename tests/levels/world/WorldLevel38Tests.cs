/*
 * Covers LevelDataNew/Level38: the choices appear only after the question bubble has gone, the
 * first choice settles the level, and a bonus visit follows the play-more video. Node names differ
 * by case here: Snowman and Skiing are the controls to click, snowman and skiing the pictures they
 * lead to.
 */
using Trickbox.Playtest;
using GamePlay = OrlaMedia.Level38.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel38Tests
{
    const string Path = "LevelDataNew/Level38";
    const string Bonus = "Who's coming?";

    [Fact]
    public void The_bonus_control_goes_once_used_and_the_visit_ends_the_level_again_without_a_second_win()
    {
        var game = GameSession.Open(Path);
        var (player, level) = (game.Player, game.Level);
        Walkthroughs.Win(game, Path);
        Assert.False(player.Sees(Bonus));
        var unlocked = Prefs.unlockedLevel;

        player.Click("play-more");
        player.Find("video card");
        player.WaitUntil(() => player.Sees(Bonus), "the bonus control");
        // After the video only the bonus control may show; the first two choices must not return.
        Assert.False(player.Sees("Snowman") || player.Sees("Skiing"));
        // The control vanishes once clicked, so its place is kept for the second click.
        var spot = player.Where(Bonus);
        player.Click(Bonus);
        Assert.False(player.Sees(Bonus));

        // A second click where the control was plays nothing again.
        player.Click(spot);
        player.WaitUntil(() => player.Sees("visitor"), "the visitor");
        player.Wait(1);
        // A second later the visitor must still be alone, without the pictures of the other
        // endings.
        Assert.False(player.Sees("santa") || player.Sees("snowman"));
        player.WaitUntil(() => game.IsEndScreenUp, "the end of the visit", seconds: 15);
        Assert.Equal(unlocked, Prefs.unlockedLevel);
        Assert.False(player.TryWaitUntil(() => player.Sees("play-more"), seconds: 2));

        player.Click("next-with-coins");
        player.WaitUntil(() => game.Level != level, "the next level");
        game.CheckLog();
    }

    [Fact]
    public void No_choice_shows_before_the_bubble_has_gone_and_a_second_choice_starts_nothing()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        // Nothing may show for the first 4.1 seconds, and both choices must be there within the
        // second after that.
        Assert.False(player.TryWaitUntil(() => player.Sees("Snowman"), seconds: 4.1f));
        player.WaitUntil(() => player.Sees("Snowman") && player.Sees("Skiing"), "the choices", seconds: 1);
        // The bubble may still count as seen if it has shrunk to a scale of 0.01 or less.
        Assert.False(player.Sees("question bubble") && player.Find("question bubble").Scale.X > 0.01f);

        // Taken before the first choice, since the second click goes to a place and not to a named
        // control.
        var skiing = player.Where("Skiing");
        player.Click("Snowman");
        player.Click(skiing);
        Assert.False(player.Sees("skiing"));
        game.WaitForWin();
    }

    [Fact]
    public void The_fading_loss_ends_in_the_cross_and_a_fresh_copy_rather_than_a_blocked_level()
    {
        var game = GameSession.Open(Path);
        var (player, level) = (game.Player, game.Level);
        // Calls the loss directly, without playing up to it, and then waits for the new copy.
        game.Script<GamePlay>().Lose();
        player.WaitUntil(() => game.Level is { } next && next != level, "the reload");
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
