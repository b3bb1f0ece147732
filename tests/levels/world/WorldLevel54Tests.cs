/*
 * Checks how near the lens must come to find its target, and which of two endings follows. The
 * first test plays by walkthrough with the remote switch off and on. The other two place tranScan
 * by hand and call onDrag in the same posted action, then take a step, so the find falls at a
 * known moment and distance.
 */
using GamePlay = OrlaMedia.Level54.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel54Tests
{
    const string Path = "LevelDataNew/Level54";

    /// <summary>The switch is set after the level has begun: its value at the find decides.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remote_switch_read_at_the_find_chooses_the_ending_and_the_input_closes_at_once(bool isOn)
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        game.UseRemoteSwitches($"{KeyFirebase.IS_REMOTE_LV54}={isOn}");
        player.Wait(Walkthroughs.ReadingTime);

        if (isOn) WorldLevel54.LookIntoTheReedsAndWatchThePictures(player);
        else WorldLevel54.LookIntoTheReeds(player);
        Assert.True(GameManager.Instance.IsBlocking);
        game.WaitForWin();

        Assert.Equal(isOn, player.Sees("home"));
        Assert.False(player.Sees("magnifier"));
        game.CheckLog();
    }

    /// <summary>The seconds from the find to the tick, with the switch off and on.</summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 4f)]
    public void The_tick_comes_as_long_after_the_find_as_the_ending_takes(bool isOn, float tickAfter)
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        FirebaseAnalyticsController.Instance.IsRemoteLevel54 = isOn;
        var script = game.Script<GamePlay>();
        game.World.Post(() =>
        {
            script.tranScan.Position = script.target.Position;
            script.dragObject.onDrag!(script.dragObject);
        });
        player.Step();
        // The tick is held to a narrow window: for an ending of 1 s it must be absent for the
        // first 0.9 s and seen within the next 0.3 s; for 4 s the first wait is 3.9 s.
        Assert.False(player.TryWaitUntil(() => player.Sees("tick"), tickAfter - 0.1f));
        Assert.True(player.TryWaitUntil(() => player.Sees("tick"), 0.3f));
    }

    /// <summary>
    /// The value is added to Reach along X: 0.001 short of it finds, 0.01 past it does not. The
    /// exact edge is left untested.
    /// </summary>
    [Theory]
    [InlineData(-0.001f, true)]
    [InlineData(0.01f, false)]
    public void The_lens_finds_at_its_reach(float beyond, bool finds)
    {
        var game = GameSession.Open(Path);
        var script = game.Script<GamePlay>();
        game.World.Post(() =>
        {
            script.tranScan.Position = script.target.Position + (GamePlay.Reach + beyond, 0);
            script.dragObject.onDrag!(script.dragObject);
        });
        game.Player.Step();
        // Input closes at the find, so blocked input serves as the sign that the lens has found
        // its target.
        Assert.Equal(finds, GameManager.Instance.IsBlocking);
    }
}
