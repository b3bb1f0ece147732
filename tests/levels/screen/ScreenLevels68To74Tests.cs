/*
 * Plays levels 68 to 74 through a simulated player and checks the edge cases of their rules:
 * timing, repeated taps, wrong answers and recovery from them. Each test opens its own GameSession
 * on a level's data path, acts on nodes by name through game.Player, and lets game time pass with
 * Wait or Step. It then reads the verdict, the nodes, or a level script fetched with game.Script.
 * The class has no fields, so tests hand nothing to each other through it, but inside a test the
 * order of actions and waits is part of what is checked.
 */
namespace Trickbox.Tests;

public class ScreenLevels68To74Tests
{
    [Fact]
    public void The_arrow_holds_its_aim_and_its_flight_behind_a_dialog()
    {
        // Each moment gets a fresh session. At 0.5 s the bow is still aiming, and by 2 s the arrow
        // has been shot, so one body covers both halves of the name.
        foreach (var openAt in new[] { 0.5f, 2 })
        {
            var game = GameSession.Open("LevelData/Level68");
            game.Player.Wait(openAt);
            var arrow = game.Player.Find("arrow");
            game.Player.Click("settings");
            // The position is read after the click, so whatever the arrow travels while the dialog
            // opens is not held against it.
            var before = arrow.Position;
            // Six seconds is longer than the four allowed for the loss once the dialog is closed,
            // so a level that kept running behind it would already be lost here.
            game.Player.Wait(6);
            Assert.Equal(Verdict.Open, game.Verdict);
            Assert.True((arrow.Position - before).Length < 0.2f, $"the arrow moved behind the dialog opened at {openAt} s");

            game.Player.Tap(Key.Escape);
            Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 4));
        }
    }

    [Fact]
    public void An_early_restart_ends_the_old_copys_shot_and_the_new_arrow_keeps_its_own_time()
    {
        var game = GameSession.Open("LevelData/Level68");
        game.Player.Wait(0.8f);
        // The sprite of the first copy is held on to, because after the reload a search by name is
        // meant to find the new bow.
        var oldBow = game.Player.Find("bow").Require<Sprite>();
        var aiming = oldBow.Art;
        var first = game.Level;
        game.Player.Click("reload");
        // The level can be null between the two copies, so the wait asks for one that is both
        // present and different from the first.
        game.Player.WaitUntil(() => game.Level is { } next && next != first, "the reload");
        game.Player.Step();
        var arrow = game.Player.Find("arrow");
        var start = arrow.Position;
        // With the 0.8 s before the reload, at least 2 s have now passed since the first copy
        // opened, but the new one has had only a little over 1.2 s. A shot left over from the old
        // copy would show as new art on its bow, a moved arrow or an early verdict.
        game.Player.Wait(1.2f);

        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal(start, arrow.Position);
        Assert.Equal(aiming, oldBow.Art);
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 6));
        game.CheckLog();
    }

    [Fact]
    public void A_wall_raised_after_the_shot_wins_and_a_lifted_finger_takes_the_wall_away_at_once()
    {
        var game = GameSession.Open("LevelData/Level68");
        // The midpoint between bow and balloon lies on the arrow's way, so a wall raised there
        // blocks it.
        var path = (game.Player.Where("bow") + game.Player.Where("balloon")) / 2;
        game.Player.Click(path);
        // A click presses and lifts at once, and a single step later the wall must be gone.
        game.Player.Step();
        Assert.False(game.Player.Sees("wall"));

        game.Player.Wait(2);
        // Press keeps the finger down until Release, which comes only after the win, because
        // lifting it sooner would take the wall away.
        game.Player.Press(path);
        game.WaitForWin();
        game.Player.Release();
    }

    [Fact]
    public void A_tap_on_the_ball_before_the_throw_does_nothing_and_one_just_before_it_lands_catches_it()
    {
        var game = GameSession.Open("LevelData/Level68_b");
        // Nothing has been thrown yet, so this tap must leave hasFired false and the level open
        // two seconds later.
        game.Player.Click("ball");
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.False(game.Script<Level68.Ball>().hasFired);

        game.Player.Click("girl");
        // The tap on the girl starts the throw, and 0.8 s brings the ball close to landing, when a
        // tap does count.
        game.Player.Wait(0.8f);
        game.Player.Click("ball");
        game.WaitForWin();
    }

    [Fact]
    public void Weights_merge_into_the_resting_one_and_a_wrong_weighing_can_be_mended_and_weighed_again()
    {
        var game = GameSession.Open("LevelData/Level69");
        // The dragged weight disappears and the resting one keeps its node name, so the merged 8
        // kg is still addressed as "5 kg" below.
        game.Player.Drag("3 kg", onto: "5 kg");
        game.Player.Wait(0.3f);
        Assert.False(game.Player.Sees("3 kg"));
        Assert.Equal("8 kg", game.Player.Read("5 kg label"));

        game.Player.Drag("5 kg", onto: "empty pan");
        game.Player.Wait(0.3f);
        // The second click comes straight after the first, so it also covers a repeated press
        // while a weighing may still be under way.
        game.Player.Click("Weigh");
        game.Player.Click("Weigh");
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal("8 kg", game.Player.Read("pan reading"));

        // The balloon takes 3 kg off the reading, from 8 to 5, without the pan being emptied
        // first. The second weighing then runs on the new load and still gives no verdict.
        game.Player.Drag("balloon", onto: "empty pan");
        game.Player.Wait(0.3f);
        Assert.Equal("5 kg", game.Player.Read("pan reading"));
        game.Player.Click("Weigh");
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void The_empty_pan_cannot_be_dragged_onto_a_weight_so_the_answer_never_vanishes()
    {
        var game = GameSession.Open("LevelData/Level69");
        var pan = game.Player.Find("empty pan");
        // The place is kept before the drag, so the comparison below shows that the pan never
        // moved or came back exactly.
        var at = pan.Position;
        game.Player.Drag("empty pan", onto: "5 kg");
        game.Player.Wait(0.3f);

        Assert.Equal(at, pan.Position);
        Assert.True(game.Player.Sees("empty pan"));
        Assert.True(game.Player.Sees("5 kg"));
    }

    [Fact]
    public void A_star_counts_once_and_the_face_turns_Sam_once_whatever_the_taps_after()
    {
        var game = GameSession.Open("LevelData/Level70");
        var count = game.Script<Level70.GamePlay>();
        var star = game.Player.FindAll("star").Last();
        // All five taps hit the same star and the moon adds nothing, so the counter must stop at
        // 1.
        for (var tap = 0; tap < 5; tap++) game.Player.Click(star);
        game.Player.Click("moon");
        Assert.Equal(1, count.countPickStart);

        for (var tap = 0; tap < 6; tap++) game.Player.Click("face");
        Assert.True(game.Player.Sees("laughing"));
        game.Player.Wait(2.5f);
        var settled = count.personPicked.Angle;
        // Calls the method directly on the game's side, past any check made on taps, so the method
        // itself has to withstand a second call.
        game.World.Post(count.PickFacePerson);
        game.Player.Wait(0.5f);

        // The turn must end upright within 0.01, and the repeated call must leave the angle
        // exactly as it was.
        Assert.Equal(0, settled, 0.01f);
        Assert.Equal(settled, count.personPicked.Angle);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void Turning_the_six_snaps_it_to_a_nine_and_back_and_only_a_tap_picks_it_once()
    {
        var game = GameSession.Open("LevelData/Level71");
        var six = game.Script<Level71.SixNine>();
        ScreenLevel71.TurnTheSix(game.Player);
        // The value goes with the angle: 9 at 0 degrees and 6 at 180. The turn itself must not
        // count as a pick.
        Assert.Equal((9, 0f), (six.value, six.Node.Angle));
        Assert.Equal(0, game.Script<Level71.GamePlay>().countClick);

        game.Player.Press("ball 6");
        game.Player.MoveBy((-80, 0), 0.2f);
        game.Player.MoveBy((-80, 0), 0.2f);
        // The finger rests before it lifts, so the snap to 180 is checked from a standstill and
        // not from a moving release.
        game.Player.Wait(1.5f);
        game.Player.Release();
        game.Player.Wait(0.3f);
        Assert.Equal((6, 180f), (six.value, six.Node.Angle));

        game.Player.Click("ball 6");
        // This second click goes to the ball's place and not to its name, and must not pick it
        // again.
        game.Player.Click(game.Player.Where("ball 6"));
        game.Player.Click("ball 15");
        game.Player.Wait(1);
        // Two picks give 6 + 15 = 21. Had the repeated click counted, the result would be 3 picks
        // and a sum of 27.
        Assert.Equal((2, 21), (game.Script<Level71.GamePlay>().countClick, game.Script<Level71.GamePlay>().sum));
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    /// <summary>
    /// The hour passes as it stands or, from noon on, less twelve: 21:45 takes 2145 and 0945, and
    /// 12:30 takes 1230 and 0030. It does not work the other way, so 9:05 refuses 2105 and 0:07
    /// refuses 1207.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "0007", true)]
    [InlineData(0, 7, "1207", false)]
    [InlineData(12, 30, "1230", true)]
    [InlineData(12, 30, "0030", true)]
    [InlineData(21, 45, "2145", true)]
    [InlineData(21, 45, "0945", true)]
    [InlineData(21, 45, "2146", false)]
    [InlineData(9, 5, "0905", true)]
    [InlineData(9, 5, "2105", false)]
    public void The_typed_time_is_judged_by_the_clock_at_the_fourth_digit(int hour, int minute, string typed, bool wins)
    {
        var game = GameSession.Open("LevelData/Level72");
        // The clock stands at 3:33 for the first three digits and moves to the case's time only
        // before the fourth, so a level that read the time earlier would judge wrongly.
        game.Clock.Now = new DateTime(2026, 3, 10, 3, 33, 0);
        ScreenLevel72.TypeOnTheKeys(game.Player, typed[..3]);
        game.Clock.Now = new DateTime(2026, 3, 10, hour, minute, 0);
        ScreenLevel72.TypeOnTheKeys(game.Player, typed[3..]);

        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == (wins ? Verdict.Won : Verdict.Lost), 3));
    }

    [Fact]
    public void Clear_starts_the_answer_afresh_and_the_digit_keys_obey_the_blocker_after_the_fourth()
    {
        var game = GameSession.Open("LevelData/Level72");
        game.Clock.Now = new DateTime(2026, 3, 10, 14, 5, 0);
        ScreenLevel72.TypeOnTheKeys(game.Player, "99");
        game.Player.Click("Clear");
        Assert.Equal("", game.Player.Read("digit 1"));
        // At 14:05 the twelve-hour form 0205 is right, and it can only win if the two nines were
        // really cleared.
        ScreenLevel72.TypeOnTheKeys(game.Player, "0205");
        Assert.Equal("0205", game.Script<Level72.GamePlay>().strArr);

        // The entry is full and being judged, so neither erasing nor typing may change it. The
        // short wait lets the keys take effect before the check.
        game.Player.Tap(Key.Backspace);
        game.Player.Tap(Key.Digit7);
        game.Player.Wait(0.2f);
        Assert.Equal(("0205", "0"), (game.Script<Level72.GamePlay>().strArr, game.Player.Read("digit 1")));
        game.WaitForWin();
    }

    [Fact]
    public void A_short_plank_does_not_fit_the_gap_until_it_is_pinched_to_full_length_there()
    {
        var game = GameSession.Open("LevelData/Level73");
        // Four notches lengthen the plank but leave it too short, so laying it on the gap gives
        // neither a win nor a heart.
        game.Player.Wheel("plank", 4);
        game.Player.Wait(1);
        game.Player.Drag("plank", onto: "gap");
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.False(game.Player.Sees("heart"));

        // The plank is stretched where it lies and not dragged again, so the fit has to be judged
        // anew as it grows.
        game.Player.Wheel("plank", 8);
        game.WaitForWin();
        Assert.True(game.Player.Sees("heart"));
    }

    [Fact]
    public void The_little_turtles_shiver_about_where_they_stand_and_a_tap_before_hiding_sends_nobody_sliding()
    {
        var game = GameSession.Open("LevelData/Level74");
        var little = game.Player.FindAll("little turtle 3")[0];
        var turtle = game.Player.Find("turtle");
        var start = turtle.Position;
        var home = little.Position;
        var widest = 0f;
        game.Player.Click("turtle");
        // Sampling each of the 90 steps catches the widest swing, which a single look at the end
        // could miss. The height must hold throughout, so the shiver is sideways only.
        for (var step = 0; step < 90; step++)
        {
            game.Player.Step();
            widest = MathF.Max(widest, (little.Position - home).Length);
            Assert.Equal(home.Y, little.Position.Y, 0.001f);
        }
        // The lower bound proves that the turtle moves at all, the upper one that it stays about
        // its place.
        Assert.InRange(widest, 0.05f, 0.25f);
        Assert.Equal(start, turtle.Position);

        // The big head has to be tapped first. The same tap on the turtle did nothing above, when
        // this step was missing.
        game.Player.Click("big head");
        game.Player.Click("turtle");
        game.Player.Wait(0.2f);
        // The place is read 0.2 s after the tap, once the shiver has ended, and must then hold for
        // half a second.
        var stopped = little.Position;
        game.Player.Wait(0.5f);
        Assert.Equal(stopped, little.Position);
        game.WaitForWin();
    }
}
