/*
 * Plays levels 95 to 98 and checks near misses: actions that look like the solution but must leave
 * the level open, followed in most tests by the one that wins. The tests share the level paths and
 * the longer gestures of ScreenLevel95, ScreenLevel97 and ScreenLevel98, so a change to those
 * helpers reaches them too. Two tests post a call to the game instead of clicking, once to restart
 * the level and once to announce a used hint.
 */
namespace Trickbox.Tests;

public class ScreenLevels95To98Tests
{
    [Fact]
    public void Tilting_or_turning_the_snow_globe_over_does_not_wake_him_but_one_shake_does()
    {
        var game = GameSession.Open("LevelData/Level96");
        // Each arrow key is held for half a second in turn, and all this tilting must leave him
        // asleep. A tenth of a second on Space is then enough to wake him.
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down }) game.Player.Hold(key, 0.5f);
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(game.Player.Sees("sleeping man"));

        game.Player.Hold(Key.Space, 0.1f);
        game.WaitForWin();
        Assert.True(game.Player.Sees("awake man"));
        Assert.False(game.Player.Sees("sleeping man"));
    }

    [Fact]
    public void A_ringed_twin_and_a_plain_spot_do_not_count_and_a_reload_counts_from_nothing()
    {
        var game = GameSession.Open("LevelData/Level97");
        var differences = ScreenLevel97.Differences;
        foreach (var difference in differences[..3]) game.Player.Click($"{difference} above");
        // Three differences have been found by now, and the restart has to forget them.
        game.World.Post(() => LevelManager.Instance.RestartLevel());
        game.Player.Wait(1);

        game.Player.Click("sun above");
        game.Player.Click("sun below");
        // This is a spot in the upper photo with no difference, so it must not raise the count.
        game.Player.Click(game.Player.Where("upper photo") + (-60, 20));
        game.Player.Click("cloud below");
        // Sun and cloud make two. A count that kept the three from before the restart, or took the
        // sun's twin as another, would show a higher number.
        Assert.Equal("2", game.Player.Read("cloud above/badge/number"));
        // The slice leaves out the first two entries and the last one, so one difference is still
        // missing and the level must stay open.
        foreach (var difference in differences[2..^1]) game.Player.Click($"{difference} below");
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("thumb above");
        game.WaitForWin();
    }

    [Fact]
    public void The_hint_rings_every_difference_without_a_number()
    {
        var game = GameSession.Open("LevelData/Level97");
        game.World.Post(() => MainController.Instance!.onHintUsed.NotifyAll());
        game.Player.Step();

        var rings = game.Level!.SelfAndDescendants().Where(node => node.Get<Level97.Circle2>() is not null).ToList();
        // Every difference is ringed in both photos, hence twice as many rings as differences.
        Assert.Equal(2 * ScreenLevel97.Differences.Length, rings.Count);
        Assert.All(rings, ring => Assert.Equal(1, ring.Require<Sprite>().Alpha));
        Assert.False(game.Player.Sees("thumb above/badge"));
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void Restarting_with_only_paper_and_scissors_left_is_no_win()
    {
        var game = GameSession.Open(ScreenLevel95.Elimination);
        // The place is noted before the drag, so the rock can be put back where it stood.
        var home = game.Player.Where("right rock");
        game.Player.Drag("right rock", onto: "left rock");
        game.Player.Wait(0.5f);
        game.Player.Drag("right rock", onto: home);
        // Rock against rock removes neither of them.
        Assert.True(game.Player.Sees("left rock") && game.Player.Sees("right rock"));
        // With both rocks wrapped, only paper and scissors are left. The reload then takes the
        // level down in that state, which must not pass for a win.
        ScreenLevel95.WrapBothRocks(game.Player);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("reload");
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(game.Player.Sees("paper") && game.Player.Sees("left rock"));
    }

    [Fact]
    public void A_bar_just_short_of_full_does_not_beat_the_bug()
    {
        var game = GameSession.Open(ScreenLevel95.HealthBars);
        var track = game.Player.BoxOf("your health/(bar)");
        // The knob stops 3 units short of the right end, which leaves the player's health just
        // under 1 while the bug's bar is dragged to its other setting.
        game.Player.Drag("your health/(bar)/knob", onto: (track.Max.X - 3, track.Center.Y));
        ScreenLevel95.DragBarToEnd(game.Player, "bug's health", full: false);
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        // The upper limit shows that the bar is not quite full, and the lower one that the drag
        // did reach the end region.
        Assert.InRange(game.Script<Level95.NewGamePlay>().playerHealth, 0.95f, 0.9999f);

        ScreenLevel95.DragBarToEnd(game.Player, "your health", full: true);
        game.WaitForWin();
    }

    [Fact]
    public void A_touched_piece_stops_rising_and_only_the_second_piece_worn_wins()
    {
        var game = GameSession.Open(ScreenLevel98.Dressing);
        game.Player.Wait(0.6f);
        // The click alone has to stop the patch. The hat is left untouched and must climb more
        // than 100 units above it in the same time.
        game.Player.Click("eye patch");
        var stopped = game.Player.Where("eye patch");
        game.Player.Wait(1.5f);
        Assert.Equal(stopped, game.Player.Where("eye patch"));
        Assert.True(game.Player.Where("pirate hat").Y > stopped.Y + 100);

        // The bow tie goes to the boy as a wrong choice, so with the patch only one right piece is
        // worn and two seconds bring no win.
        game.Player.Drag("bow tie", onto: "boy");
        game.Player.Drag("eye patch", onto: "patch place");
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("pirate hat", onto: "hat place");
        game.WaitForWin();
    }

    [Fact]
    public void An_unlit_match_fires_nothing_and_the_chain_wins_once_the_mouse_has_slid_down()
    {
        var game = GameSession.Open(ScreenLevel98.Chain);
        // The match has not been struck yet, so touching the cannon with it must not send out a
        // ball.
        game.Player.Drag("match", onto: "cannon");
        game.Player.Wait(1);
        Assert.False(game.Player.Sees("cannonball"));

        ScreenLevel98.StrikeTheMatch(game.Player);
        game.Player.Drag("match", onto: "cannon");
        Assert.True(game.Player.Sees("cannonball"));
        // The shot alone does not win: 0.8 s later the level is still open, because the rest of
        // the chain has to run.
        game.Player.Wait(0.8f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.WaitForWin();
        // The win may come only when the mouse has arrived, so at that moment it must be less than
        // 1 unit from the cat's mouth.
        Assert.True(Vec2.Distance(game.Player.Where("toy mouse"), game.Player.Where("cat's mouth")) < 1);
    }
}
