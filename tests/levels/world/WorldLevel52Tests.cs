/*
 * Covers the two templates of one level: in Path a cloth is rubbed on steam, in Variant a tap has
 * to stop a swinging marker inside a red zone. The first test goes through the store level and
 * lets the remote switch pick the template; the others open one of the two directly. Where a test
 * reaches into the script it posts the action to the world, then lets time run before it looks at
 * the result.
 */
using Rub = OrlaMedia.Level52.GamePlay;
using Swing = OrlaMedia.Level52_new.GamePlay;

namespace Trickbox.Tests;

public class WorldLevel52Tests
{
    const string Path = "LevelDataNew/Level52", Variant = "LevelDataNew/Level52_new";

    /// <summary>The store level that plays development level 52.</summary>
    const int StoreLevel = 5;

    [Theory]
    [InlineData(false, Path)]
    [InlineData(true, Variant)]
    public void The_remote_switch_in_the_settings_chooses_the_template_and_its_walkthrough_wins_it(bool isOn, string path)
    {
        var game = GameSession.Open(Path);
        // The switch has to be set before the store level is played, because it decides which
        // template gets loaded.
        game.UseRemoteSwitches($"{KeyFirebase.IS_REMOTE_LV52}={isOn}");
        // With the switch off the new level comes from the same template as the open one, so the
        // wait below compares the level objects and not their paths.
        var before = game.Level;
        game.PlayStoreLevel(StoreLevel);
        game.Player.WaitUntil(() => game.Level is { } level && level != before, "the store level");

        Assert.Equal(path, LevelManager.Instance.urlLv);
        Assert.Equal(isOn, game.Level!.GetInChildren<Swing>() is not null);
        Walkthroughs.Win(game, path);
    }

    [Fact]
    public void The_tool_returns_when_let_go_and_the_win_comes_as_the_last_clip_starts()
    {
        var game = GameSession.Open(Path);
        var (player, script) = (game.Player, game.Script<Rub>());
        var home = player.Where("cloth");
        player.Drag("cloth", onto: "steam");
        // A plain drop is not a rub: the cloth is back within one unit of its place and the story
        // has not moved on to grandpa.
        Assert.True(Vec2.Distance(home, player.Where("cloth")) < 1);
        Assert.False(player.Sees("grandpa"));

        player.Rub("cloth", "steam");
        var story = script.skeletonAnimationlevel3!;
        player.WaitUntil(() => player.Sees("tick"), "the tick", seconds: 12);
        Assert.Equal(Rub.Story[^1], story.Current!.Name);
        // The last clip loops and has no end to wait for, so the tick must come while it plays.
        Assert.True(story.Current.Loops && player.Sees("soap-bubbles"));
    }

    /// <summary>
    /// The offset is added to the X of the chosen end. At 0 the marker stands exactly on an end and
    /// the tap wins, so both ends belong to the zone; one unit further out, -1 at the left or 1 at
    /// the right, it misses.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 0f, true)]
    [InlineData(false, -1f, false)]
    [InlineData(true, 1f, false)]
    public void The_zone_takes_its_ends(bool isRightEnd, float beyond, bool wins)
    {
        var game = GameSession.Open(Variant);
        var swing = game.Script<Swing>();
        var end = isRightEnd ? swing.transPointSlideRedRight : swing.transPointSlideRedLeft;
        game.World.Post(() =>
        {
            // Placing the marker and pressing happen in one posted action, so the swing cannot
            // move the marker in between.
            swing.transSlideGreen.LocalPosition = end.LocalPosition + (beyond, 0);
            swing.ClickButton();
        });
        game.Player.Step();
        Assert.Equal(wins, swing.isWin);
    }

    [Fact]
    public void Taps_outside_the_zone_cost_nothing_and_a_second_tap_after_the_hit_does_nothing()
    {
        var game = GameSession.Open(Variant);
        var (player, swing) = (game.Player, game.Script<Swing>());
        for (var tap = 0; tap < 3; tap++)
        {
            // Waiting for the marker to be outside makes each of the three taps a sure miss.
            player.WaitUntil(() => !swing.IsWin(), "the marker outside the zone");
            player.Click("swing-frame");
        }
        Assert.False(swing.isWin);
        Assert.True(player.Sees("marker"));

        WorldLevel52_new.PushInTheRedZone(player);
        Assert.True(swing.isWin);
        // The handler is called directly, so it has to ignore the repeat itself, whatever the
        // button would do with a click.
        game.World.Post(swing.ClickButton);
        Assert.True(game.WinsWithin(Swing.LegTime + 1));

        // The leg under way runs out at a turning point, and no other follows.
        var stopped = swing.transSlideGreen.Position.X;
        Assert.Contains(new[] { swing.transPointSlideLeft, swing.transPointSlideRight }, turn => MathF.Abs(turn.Position.X - stopped) < 0.01f);
        // A further leg would show within this time, so the position is then compared without a
        // tolerance.
        player.Wait(Swing.LegTime);
        Assert.Equal(stopped, swing.transSlideGreen.Position.X);
    }

    [Fact]
    public void A_reload_mid_swing_stops_the_old_swing_and_a_marker_that_is_gone_ends_it()
    {
        var game = GameSession.Open(Variant);
        var player = game.Player;
        player.Wait(GamePlayLegs(0.5f));
        var level = game.Level;
        player.Click("reload");
        player.WaitUntil(() => game.Level is { } fresh && fresh != level, "the fresh copy");
        // Two legs' time is enough for a leg begun in the old copy to have run out before the log
        // is checked.
        player.Wait(GamePlayLegs(2));
        game.CheckLog();

        var swing = game.Script<Swing>();
        var marker = swing.transSlideGreen;
        var at = marker.Position;
        player.Wait(0.3f);
        // Shows that the fresh marker does swing; without this, destroying it below would prove
        // little.
        Assert.NotEqual(at, marker.Position);

        game.World.Post(marker.Destroy);
        player.Wait(GamePlayLegs(2));
        game.CheckLog();
        Assert.True(swing.IsAlive);
    }

    static float GamePlayLegs(float legs) => legs * Swing.LegTime;
}
