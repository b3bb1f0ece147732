/*
 * Follows the level from the trimmed hedge to the tick, with the remote switch off and on. The end
 * of the gardener's scene, seen as IsWinGame, is the moment from which the tick is timed. The last
 * test skips the trimming and calls the scratch handler itself, to see what becomes of steps that
 * were still due.
 */
using GamePlay = OrlaMedia.Level57.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel57Tests
{
    const string Path = "LevelDataNew/Level57";

    /// <summary>The switch is read after the gardener's scene; the seconds are from its end to the tick.</summary>
    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 4.5f)]
    public void The_remote_switch_adds_the_towel_scene_before_the_win(bool isOn, float tickAfter)
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        game.UseRemoteSwitches($"{KeyFirebase.IS_REMOTE_LV57}={isOn}");
        player.Wait(Walkthroughs.ReadingTime);

        WorldLevel57.TrimTheHedge(player);
        player.WaitUntil(() => script.IsWinGame, "the gardener's scene to end", seconds: 4);
        // With the switch off the tick must be absent for 2.4 s and seen within the next 0.3 s;
        // with it on, the first wait is 4.4 s.
        Assert.False(player.TryWaitUntil(() => player.Sees("tick"), tickAfter - 0.1f));
        Assert.True(player.TryWaitUntil(() => player.Sees("tick"), 0.3f));
        Assert.Equal(isOn, script.IsWinRemote);
        game.WaitForWin();
    }

    [Fact]
    public void The_switched_ending_is_won_by_its_walkthrough()
    {
        var game = GameSession.Open(Path);
        game.UseRemoteSwitches($"{KeyFirebase.IS_REMOTE_LV57}=true");
        game.Player.Wait(Walkthroughs.ReadingTime);
        WorldLevel57.TrimTheHedgeAndWatchTheTowel(game.Player);
        game.WaitForWin();
        game.CheckLog();
    }

    [Fact]
    public void Nobody_knocks_once_the_hedge_is_gone_and_the_steps_still_due_are_skipped()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        // Calling the handler right after opening ends the hedge before the timed steps of the
        // opening scene have come round.
        game.World.Post(() => script.scratch.onCompleteScratch!(script.scratch));
        player.Wait(3);

        Assert.False(player.Sees("knocking"));
        Assert.Equal(Vec2.Zero, script.objTalk_1.Scale);
        Assert.Equal(Vec2.All(2), script.objTalk_2.Scale);
        Assert.True(player.Sees("shadow"));
    }
}
