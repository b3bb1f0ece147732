/*
 * Plays levels 35 to 40 through a simulated player and checks orders, timings and near misses as
 * well as plain wins. Each test opens its own GameSession, acts through its Player, lets game time
 * pass with Wait or WaitUntil, and only then reads the verdict, a node's place or a field of a
 * level script. ScreenLevel35 plays the opening moves where a test starts later in the level. Some
 * tests reach past the player to the scripts, to fix a moment that clicks could not hit exactly.
 */
namespace Trickbox.Tests;

public class ScreenLevels35To40Tests
{
    const string ShootOut = "LevelData/Level35_b";

    /// <summary>
    /// Both clicks fall before the first tick, so a second countdown, if one were started, would
    /// run beside the first and push the reading below 2 by 1.5 seconds.
    /// </summary>
    [Fact]
    public void Restarting_the_stopwatch_before_its_next_tick_leaves_one_countdown()
    {
        var game = GameSession.Open("LevelData/Level35");
        ScreenLevel35.FlyThreeTimes(game.Player);
        game.Player.Click("stopwatch");
        game.Player.Click("stopwatch");

        game.Player.Wait(1.5f);
        Assert.Equal("2", game.Player.Read("stopwatch"));
    }

    /// <summary>
    /// The rows lie on both sides of the point of no return: a touch after 0.52 seconds still saves
    /// and keeps three markers, one after 0.64 comes too late and leaves two.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(0.52f, 3)]
    [InlineData(0.64f, 2)]
    public void A_shot_is_either_saved_or_scored_however_late_the_keeper_touches_it(float touchedAfter, int markersLeft)
    {
        var game = GameSession.Open(ShootOut);
        var match = game.Script<Level35.GamePlay>();
        var hands = match.goalKeeper.Require<Collider>();
        // With the collider off, the touch that counts is the one sent by hand below, at exactly
        // the chosen time.
        hands.Enabled = false;
        match.ShootBall();
        game.Player.Wait(touchedAfter);

        match.ball.Require<Level35.Ball>().OnTriggerEnter(hands);
        game.Player.Wait(0.2f);
        Assert.Equal(markersLeft, match.pointBlacks.Count);
        // Marker count and ball spot must agree, so a shot cannot end up half saved and half
        // scored.
        Assert.Equal(markersLeft == 3, match.ballPos.Active);
    }

    [Fact]
    public void A_lost_tug_gives_the_last_shot_again_and_a_won_one_ends_the_shooting()
    {
        var game = GameSession.Open(ShootOut);
        var player = game.Player;
        ScreenLevel35.ShootUntilHeHangsOn(player);
        player.Click("Shoot!");
        Assert.True(player.Find("grip left").Scale.X > 0.95f);

        player.Click("cat");
        // This wait has to run out: the button must stay away for the whole time before the win is
        // checked.
        Assert.False(player.TryWaitUntil(() => player.Sees("Shoot!"), 3));
        Assert.Equal(Verdict.Won, game.Verdict);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_dog_goes_to_the_last_ball_and_the_tug_leaves_time_to_think(int seed)
    {
        var player = GameSession.Open(ShootOut, seed).Player;
        var (longestStep, last) = (0f, player.Where("ball"));
        player.Stepped += () =>
        {
            // Steps count only while the button is out of sight. The place is stored on every step
            // all the same, otherwise the first counted step would include everything the ball
            // moved before.
            if (!player.Sees("Shoot!")) longestStep = MathF.Max(longestStep, Vec2.Distance(last, player.Where("ball")));
            last = player.Where("ball");
        };

        ScreenLevel35.ShootUntilHeHangsOn(player);
        player.Wait(4);

        // At least 1 proves that the ball moved at all; at most 50 rules out a jump straight to
        // its goal.
        Assert.InRange(longestStep, 1, 50);
        Assert.True(player.Find("grip left").Scale.X > 0);
    }

    [Fact]
    public void Neither_runner_moves_behind_a_dialog()
    {
        var player = GameSession.Open("LevelData/Level36").Player;
        player.Flick("shell", (0, 160));
        player.Click("settings");
        player.Wait(0.5f);
        // Taken after half a second behind the dialog and compared exactly, so even a slight drift
        // of either runner fails.
        var places = (player.Where("hare"), player.Where("tortoise"));

        player.Wait(5);
        Assert.Equal(places, (player.Where("hare"), player.Where("tortoise")));
    }

    [Fact]
    public void A_tent_pitched_between_the_lanes_does_not_hide_the_shell()
    {
        var game = GameSession.Open("LevelData/Level36");
        game.Player.DragThrough("tent", (-20, 130), (-20, -130), (-170, -130));
        game.Player.WaitUntil(() => game.Script<Level36.Trap>().hasCatched, "the hare to turn in");
        game.Player.Flick(game.Player.Where("shell"), (0, 160));

        game.Player.Wait(2);
        Assert.InRange(game.Player.Where("tortoise").X, 180, 280);
    }

    /// <summary>
    /// Distance alone is not enough: 160 up in 0.2 seconds is 800 units a second and lifts, the
    /// same path in 1 second is 160 and does not. The last row is faster still, about 1700, but
    /// runs mostly sideways.
    /// </summary>
    [Theory]
    [InlineData(0, 160, 0.2f, true)]
    [InlineData(0, 160, 1, false)]
    [InlineData(160, 60, 0.1f, false)]
    public void Only_a_fast_upward_flick_lifts_the_shell(float x, float y, float seconds, bool lifts)
    {
        var game = GameSession.Open("LevelData/Level36");
        game.Player.Flick("shell", (x, y), seconds);
        Assert.Equal(lifts, game.Script<Level36.MoveUpTortoiseshell>().isMovedUp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tortoise_sprints_to_the_line_whichever_is_done_first(bool shellFirst)
    {
        var game = GameSession.Open("LevelData/Level36");
        var player = game.Player;
        if (shellFirst) player.Flick("shell", (0, 160));
        player.Drag("tent", onto: (0, -30));
        // Waiting here in both cases makes the second order a real one: the shell is then flicked
        // after the catch, not during it.
        player.WaitUntil(() => game.Script<Level36.Trap>().hasCatched, "the hare to turn in");
        if (!shellFirst) player.Flick("shell", (0, 160));

        player.Wait(2);
        Assert.Equal(Verdict.Won, game.Verdict);
        Assert.InRange(player.Where("tortoise").X, 180, 280);
    }

    [Fact]
    public void Sliding_the_switch_does_not_turn_it_on()
    {
        var game = GameSession.Open("LevelData/Level38");
        game.Player.DragBy("moon", (60, 0));
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void A_win_bound_to_the_text_ends_the_level()
    {
        var game = GameSession.Open("LevelData/Level39");
        // The script gets nothing but its text node, so Win has to reach the end screen with that
        // alone.
        game.Level!.Add(new Level39.GamePlay { stoneTextObj = game.Player.Find("Hello!") }).Win();
        Assert.True(game.Player.TryWaitUntil(() => game.IsEndScreenUp, 5));
    }

    [Fact]
    public void The_mouth_shuts_again_when_the_book_is_taken_away()
    {
        var game = GameSession.Open("LevelData/Level40");
        game.Player.Drag("dull-book", onto: "hippo");
        game.Player.Drag("dull-book", onto: (200, -380));
        // Drops the broccoli where the open mouth was; an unchanged verdict means that it was not
        // taken.
        game.Player.Drag("broccoli", onto: "gape");
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
    }
}
