/*
 * Checks the two counts that run the stopwatch down, its own and the one the van starts, through
 * currentTime. The tests combine them with repeated taps, a stopped watch, a dialog and a reload,
 * and work out from the seconds waited how far the watch may have moved.
 */
namespace Trickbox.Tests;

public class ScreenLevel88Tests
{
    const string Path = "LevelData/Level88";

    [Fact]
    public void More_taps_on_the_van_add_no_second_drive_and_no_count()
    {
        var game = GameSession.Open(Path);
        var clock = game.Script<Level88.Stopwatch>();
        for (var tap = 0; tap < 3; tap++) game.Player.Click("pizza van");
        var van = game.Player.Find("pizza van");
        // A second drive would show up as a second tweener on the van.
        Assert.Single(TweenControl.GetInstance().GetTweener(van));
        var before = clock.currentTime;
        game.Player.Wait(2);

        // The watch's own count and the van's: two a second, where every tap adding one would make it four.
        Assert.InRange(before - clock.currentTime, 3, 5);
        game.Player.Click("stopwatch");
        game.WaitForWin();
    }

    [Fact]
    public void A_watch_stopped_before_the_start_runs_on_the_vans_count_and_stands_for_good_at_the_win()
    {
        var game = GameSession.Open(Path);
        var clock = game.Script<Level88.Stopwatch>();
        game.Player.Click("stopwatch");
        game.Player.Click("pizza van");
        var started = clock.currentTime;
        game.Player.Wait(2.1f);
        // The watch's own count is stopped, so the van's alone takes off two. The extra 0.1 s in
        // the wait keeps the check clear of the moment of the second count.
        Assert.Equal(started - 2, clock.currentTime);

        game.WaitForWin();
        var atWin = clock.currentTime;
        // Eight more seconds would show any count that goes on after the win.
        game.Player.Wait(8);
        Assert.Equal((Verdict.Won, atWin), (game.Verdict, clock.currentTime));
    }

    [Fact]
    public void The_watch_stands_behind_a_dialog_and_a_stop_outlasts_the_dialog_and_the_old_copys_count_ends_at_a_reload()
    {
        var game = GameSession.Open(Path);
        var clock = game.Script<Level88.Stopwatch>();
        game.Player.Click("settings");
        game.Player.Wait(3);
        Assert.Equal(clock.coundownTime, clock.currentTime);
        game.Player.Tap(Key.Escape);
        game.Player.Wait(1.1f);
        // Only the 1.1 s after the dialog count; the three seconds behind it take nothing off.
        Assert.Equal(clock.coundownTime - 1, clock.currentTime);

        game.Player.Click("stopwatch");
        game.Player.Click("settings");
        // Closing the dialog must not set the watch going again when the player had stopped it
        // before.
        game.Player.Tap(Key.Escape);
        game.Player.Wait(2);
        Assert.Equal(clock.coundownTime - 1, clock.currentTime);

        // The watch is started again so that the old copy has a count running when it is reloaded.
        game.Player.Click("stopwatch");
        var copy = game.Level;
        game.Player.Click("reload");
        game.Player.WaitUntil(() => game.Level is { } next && next != copy, "the reload");
        // clock is still the script of the old copy, so a change here would mean that its count
        // outlived the reload.
        var left = clock.currentTime;
        game.Player.Wait(3);
        Assert.Equal(left, clock.currentTime);
    }
}
