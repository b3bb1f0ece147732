/*
 * Plays the level up to the win in one test and past it in the other. The first checks timing: the
 * choices come up after a wait, and the clip of a choice starts when the waiting loop has run out.
 * The second wins by the shared walkthrough, then takes the video offer to a further ending and
 * checks that progress stays put and the next level still loads.
 */
using Cartoons = OrlaMedia.Level51.Cartoons;
using GamePlay = OrlaMedia.Level51.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel51Tests
{
    const string Path = "LevelDataNew/Level51";

    [Fact]
    public void The_choices_wait_a_second_and_a_choice_waits_for_the_end_of_the_loop()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        Assert.False(player.Sees("Ball"));
        player.WaitUntil(() => player.Sees("Ball"), "the choices", seconds: 1.2f);

        player.Click("Ball");
        Assert.False(player.Sees("Hammer"));
        Assert.Equal(GamePlay.Waiting, script.skeletonAnimationlevel1!.Current!.Name);
        player.WaitUntil(() => script.skeletonAnimationlevel1.Current!.Name == GamePlay.TargetBranch, "the branch", seconds: 1);
        // The branch has just begun here, so no win may come within the length of Dunked plus 0.9
        // s, and it must come in the 2 s after that.
        Assert.False(game.WinsWithin(Cartoons.Dunked.Length + 0.9f));
        Assert.True(game.WinsWithin(2));
    }

    [Fact]
    public void The_play_more_video_leads_to_a_bonus_ending_that_is_no_second_win()
    {
        var game = GameSession.Open(Path);
        var (player, level, script) = (game.Player, game.Level, game.Script<GamePlay>());
        Walkthroughs.Win(game, Path);
        Assert.False(player.Sees("Swap seats"));
        // Read after the win, so the comparison below catches a move of progress made by the bonus
        // ending.
        var unlocked = Prefs.unlockedLevel;

        player.Click("play-more");
        player.Find("video card");
        player.Click("Swap seats");
        Assert.False(player.Sees("Swap seats"));
        player.WaitUntil(() => game.IsEndScreenUp, "the bonus ending", seconds: 20);

        Assert.True(player.Sees("crying face") && !player.Sees("cross"));
        Assert.Equal(unlocked, Prefs.unlockedLevel);
        Assert.False(player.TryWaitUntil(() => player.Sees("play-more"), seconds: 2));

        player.Click("next-with-coins");
        player.WaitUntil(() => game.Level != level, "the next level");
        game.CheckLog();
    }
}
