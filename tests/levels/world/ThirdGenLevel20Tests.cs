/*
 * Plays the level at LevelNewV3/Level20 through a game session to pin down where a tap wins, when
 * a tap counts, how a miss is told and how the swinging heart and cupid come to rest. Tests that
 * need the swing running start from AtPlay, which returns once isStartPlay is true; the test of
 * the opening opens the level itself. Waits are built from GamePlay's own timing constants, so the
 * tests follow a change of pace. Direct changes to the level are posted to the world, and taps go
 * through the player.
 */
using GamePlay = V3.Level20.GamePlay;

namespace Trickbox.Tests;

public class ThirdGenLevel20Tests
{
    const string Path = "LevelNewV3/Level20";

    /// <summary>From a miss to the loss being told: the aim and the arrow's flight.</summary>
    const float ToTheLanding = GamePlay.AimTime + GamePlay.ArrowFlight;

    /// <summary>World units within which a mover counts as at its end.</summary>
    const float Closeness = 0.01f;

    static GameSession AtPlay(out GamePlay script)
    {
        var game = GameSession.Open(Path);
        // The lambda below cannot capture an out parameter, so the script is also kept in a local.
        var found = script = game.Script<GamePlay>();
        game.Player.WaitUntil(() => found.isStartPlay, "the end of the opening", seconds: GamePlay.OpeningTime + 1);
        return game;
    }

    /// <summary>
    /// Counts the reports in the log instead of asking whether one exists, so that a loss told
    /// twice fails a test.
    /// </summary>
    static int LossesTold(GameSession game) => game.Log.Lines.Count(line => line.Contains("SendLevelLose"));

    /// <summary>
    /// An offset of 0 puts the heart exactly on an edge and must win; 5 units further left of the
    /// left edge, or right of the right one, must miss.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 0f, true)]
    [InlineData(false, -5f, false)]
    [InlineData(true, 5f, false)]
    public void The_red_zone_takes_its_edges(bool isRightEdge, float beyond, bool wins)
    {
        var game = AtPlay(out var script);
        var edge = isRightEdge ? script.transPointSlideRedRight : script.transPointSlideRedLeft;
        // Placing the heart and clicking in one posted action leaves the swing no step in which to
        // carry the heart off the edge.
        game.World.Post(() =>
        {
            script.transSlideGreen.LocalPosition = edge.LocalPosition + (beyond, 0);
            script.ClickButton();
        });
        game.Player.Step();

        // isWin turns true for a miss as well, so the pictures are what tell a hit from a miss
        // here.
        Assert.True(script.isWin);
        Assert.Equal(wins, game.Player.Sees("rosie in love"));
        Assert.Equal(!wins, game.Player.Sees("cupid fumbling"));
    }

    [Fact]
    public void Taps_in_the_opening_do_nothing_and_the_first_tap_of_the_play_decides()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<GamePlay>());
        player.Wait(1);
        player.Click("leo");
        // With the second already waited, this puts the second tap about one second before the
        // opening ends.
        player.Wait(GamePlay.OpeningTime - 2);
        player.Click("leo");
        Assert.False(script.isWin);
        Assert.True(player.Sees("opening"));

        player.WaitUntil(() => player.Sees("love meter"), "the love meter", seconds: 2);
        ThirdGenLevel20.ShootWhenTheHeartIsInTheRedZone(player);
        Assert.True(game.WinsWithin(1));
        player.Click("leo");
        Assert.Equal(Verdict.Won, game.Verdict);
        game.CheckLog();
    }

    [Fact]
    public void A_miss_is_told_when_the_arrow_lands_and_the_level_starts_again_once()
    {
        var game = AtPlay(out var script);
        // The level and its outcome are held from before the shot, because the checks after the
        // reload compare against this attempt.
        var (player, level, outcome) = (game.Player, game.Level, LevelManager.Instance.Outcome);
        player.Click("leo");
        Assert.True(script.isWin);
        Assert.False(script.IsWin());
        // A second tap while the arrow is on its way must not add a loss; the counts of 1 below
        // would become 2.
        player.Click("leo");

        // Nothing may be told up to half a second before the landing, and the picture must then
        // show within the following second.
        player.Wait(ToTheLanding - 0.5f);
        Assert.Equal(0, LossesTold(game));
        Assert.False(player.Sees("fail"));
        player.WaitUntil(() => player.Sees("fail"), "the failure picture", seconds: 1);
        Assert.Equal(1, LossesTold(game));

        player.WaitUntil(() => game.Level != level, "the reload", seconds: GamePlay.FailGrowth + GamePlay.ReloadPause + 0.5f);
        Assert.Equal(Verdict.Lost, outcome.Verdict);
        Assert.Equal(1, LossesTold(game));
        game.CheckLog();
    }

    [Fact]
    public void After_the_tap_the_legs_under_way_run_out_at_their_ends_and_no_more_follow()
    {
        var game = AtPlay(out var script);
        var player = game.Player;
        // Stops halfway through the second leg, so the full LegTime waited after the tap is more
        // than the half leg left to run.
        player.Wait(GamePlay.FirstLegTime + GamePlay.LegTime / 2);
        game.World.Post(script.ClickButton);
        player.Wait(GamePlay.LegTime);

        var (heart, cupid) = (script.transSlideGreen.Position, script.objLoopAngel.Position);
        Assert.Equal(script.transPointSlideLeft.Position.X, heart.X, Closeness);
        Assert.Equal(script.transPointTop.Position.Y, cupid.Y, Closeness);
        // Another whole leg would show a further swing; the positions are then compared without
        // tolerance, as nothing may have moved.
        player.Wait(GamePlay.LegTime);
        Assert.Equal((heart, cupid), (script.transSlideGreen.Position, script.objLoopAngel.Position));
    }

    [Theory]
    [InlineData("reload")]
    [InlineData("skip")]
    public void Leaving_mid_swing_stops_the_old_copy_and_the_next_one_swings_on_its_own(string button)
    {
        var game = AtPlay(out var old);
        var player = game.Player;
        player.Wait(GamePlay.FirstLegTime + GamePlay.LegTime / 3);
        var level = game.Level;
        var heart = old.transSlideGreen;
        player.Click(button);
        player.WaitUntil(() => game.Level is { } fresh && fresh != level, "the next copy");
        // Two legs give a swing left over from the old copy time to turn at its end and leave a
        // trace in the log.
        player.Wait(2 * GamePlay.LegTime);

        Assert.False(old.IsAlive);
        Assert.False(heart.Exists());
        game.CheckLog();

        var fresh = game.Script<GamePlay>();
        player.WaitUntil(() => fresh.isStartPlay, "the next opening to end", seconds: GamePlay.OpeningTime + 1);
        var at = fresh.transSlideGreen.Position;
        player.Wait(GamePlay.LegTime / 2);
        Assert.NotEqual(at, fresh.transSlideGreen.Position);
    }

    /// <summary>A move calls back even without its node, and nothing else stops the swing of a script that has gone.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swing_stops_with_its_script_or_its_mover_rather_than_turning_for_ever(bool isScriptGone)
    {
        var game = AtPlay(out var script);
        var player = game.Player;
        var heart = script.transSlideGreen;
        // One case removes the script and keeps the heart, the other destroys the heart and keeps
        // the script.
        game.World.Post(() =>
        {
            if (isScriptGone) script.Remove();
            else heart.Destroy();
        });
        player.Wait(2 * GamePlay.LegTime);
        var cupid = script.objLoopAngel.Position;
        // The heart is gone in the second case, so a default stands in; it is compared only where
        // the script was removed.
        var at = heart.Exists() ? heart.Position : default;
        player.Wait(GamePlay.LegTime / 2);

        Assert.Equal(!isScriptGone, script.IsAlive);
        // Cupid halts only along with the script: losing the heart ends the heart's swing and
        // leaves his going.
        Assert.Equal(isScriptGone, cupid == script.objLoopAngel.Position);
        if (isScriptGone) Assert.Equal(at, heart.Position);
        game.CheckLog();
    }
}
