/*
 * Tests the pins of LevelDataNew/Level32, which slide out along their own line. An upright pin is
 * refused, a push inwards does nothing, a short pull leaves a pin in, and pulling the ramp alone
 * frees no water. The last test hands a reload or a skip in mid-win to a shared check.
 */
using Trickbox.Playtest;
using MoveThanh = OrlaMedia.Level32.MoveThanh;

namespace Trickbox.Tests;

public class WorldLevel32Tests
{
    const string Path = "LevelDataNew/Level32";

    [Fact]
    public void An_upright_pin_is_refused_with_a_log_line_and_stays_where_it_is()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        var scene = player.Find("water pin").Parent!;
        // Builds a square, unrotated pin beside the level's own, which the script takes for
        // upright.
        var upright = new Node("upright pin", scene) { LocalPosition = (0, -100), Size = (90, 90) };
        upright.Add(new BoxCollider());
        var pin = upright.Add(new MoveThanh { gamePlay = game.Script<OrlaMedia.Level32.GamePlay>() });
        // The added script gets a step to run before its log line is looked for.
        player.Step();
        Assert.Contains(game.Log.Lines, line => line.Contains("upright pin") && line.Contains("upright"));

        var home = upright.Position;
        player.DragBy("upright pin", (120, 0));
        player.Wait(1);
        Assert.InRange(Vec2.Distance(home, upright.Position), 0, 0.001f);
        // A refused pin reports itself as out although it has not moved.
        Assert.True(pin.IsOut);
        Assert.Equal(Verdict.Open, game.Verdict);
        game.CheckLog();
    }

    [Fact]
    public void A_pin_pushed_inwards_stays_home_and_the_ramp_alone_lets_no_water_go()
    {
        var game = GameSession.Open(Path);
        var player = game.Player;
        var (ramp, key) = (player.Find("ramp pin"), player.Find("key"));
        var home = ramp.Position;
        player.Press("ramp pin");
        player.MoveBy((60, 0));
        Assert.InRange(Vec2.Distance(home, ramp.Position), 0, 0.001f);
        // Measured from the press the finger is now at 60 - 90 = -30, so the pin has come out only
        // a little, by 0.2 to 0.5 world units.
        player.MoveBy((-90, 0));
        Assert.InRange(Vec2.Distance(home, ramp.Position), 0.2f, 0.5f);
        player.Release();
        // Such a short pull does not count as out, while the full -90 below does.
        Assert.False(ramp.Require<MoveThanh>().IsOut);

        player.DragBy("ramp pin", (-90, 0));
        player.Wait(1.5f);
        // The key gets 1.5 seconds to settle; a shift during the next second would mean that
        // something still pushes it.
        var keyRests = key.Position;
        player.Wait(1);
        Assert.True(ramp.Require<MoveThanh>().IsOut);
        Assert.True(player.Sees("water") && !player.Sees("falling water"));
        Assert.Equal(keyRests.X, key.Position.X, 0.01f);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    /// <summary>The level never blocks the input, so the reload and skip buttons stay live while the win is under way.</summary>
    [Theory]
    [InlineData("reload", 0)]
    [InlineData("skip", 1)]
    public void A_reload_or_skip_while_the_win_is_under_way_leaves_nothing_behind(string button, int levelsGained) =>
        LevelChecks.ReloadOrSkipMidWin(
            Path, WorldLevel32.RampFirstThenTheValve, game => game.Verdict == Verdict.Won, button, levelsGained);
}
