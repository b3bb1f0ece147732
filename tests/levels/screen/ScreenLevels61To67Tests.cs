/*
 * Plays levels 61 to 67 through a simulated player, with a constant for each level's path. The
 * tests cover input blocking at the end of a level, drops that miss, dialogs and restarts during
 * timed starts, and gestures just inside and just outside their limits. Besides the session they
 * read shared objects such as GameManager.Instance and LevelCommon.levelCommon, and they do so
 * only after GameSession.Open, which has to come first. Helpers named after the levels play the
 * known routes, so a test spells out only the moves it is about.
 */
using Level64;

namespace Trickbox.Tests;

public class ScreenLevels61To67Tests
{
    const string Bath = "LevelData/Level61";

    [Fact]
    public void Kitty_gets_Theo_in_and_a_quick_hand_still_wins()
    {
        var game = GameSession.Open(Bath);
        ScreenLevel61.DunkKittyThenHurry(game.Player);
        game.WaitForWin("the bath");
    }

    [Fact]
    public void Kitty_after_the_fish_is_only_sent_off_and_the_soap_win_blocks_the_input()
    {
        var game = GameSession.Open(Bath);
        ScreenLevel61.OpenTheToyBox(game.Player);
        game.Player.Drag("fish", onto: "bath");
        game.Player.Drag("kitty", onto: "bath");
        // Four seconds are allowed for Kitty to be sent off. After that she and the boredom bar
        // must be gone while the level is still undecided, so the soap can win it.
        game.Player.Wait(4);

        Assert.False(game.Player.Sees("kitty"));
        Assert.False(game.Player.Sees("boredom"));
        Assert.Equal(Verdict.Open, game.Verdict);
        game.Player.Drag("soap", onto: "bath");
        game.WaitForWin("the soap after the fish");
        Assert.True(GameManager.Instance.IsBlocking);
    }

    [Fact]
    public void The_lost_bath_blocks_the_input_and_its_bar_stands_full()
    {
        var game = GameSession.Open(Bath);
        ScreenLevel61.LeaveTheoBored(game.Player);
        game.Player.WaitUntil(() => game.Verdict == Verdict.Lost, "the loss");
        // Read at the moment of the loss, before the extra wait, so the bar must already be full
        // when the verdict falls and not fill up afterwards.
        var fill = game.Player.Find("boredom fill").Scale.X;
        game.Player.Wait(0.3f);

        Assert.True(GameManager.Instance.IsBlocking);
        Assert.Equal(1, fill, 0.01f);
    }

    [Fact]
    public void One_finger_carries_the_toy_box_home_with_its_lid_on_and_a_missed_drop_stays_droppable()
    {
        var game = GameSession.Open(Bath);
        var home = game.Player.Where("toy box");
        game.Player.DragBy("lid", (0, 120));
        // Theo is the wrong target. The same soap is dropped on the bath further down and must
        // then disappear, which shows that a miss does not use it up.
        game.Player.Drag("soap", onto: "theo");
        game.Player.Wait(1);

        // No fish in sight means that the box has stayed shut, although it was its lid that was
        // pulled.
        Assert.False(game.Player.Sees("fish"));
        Assert.Equal(home, game.Player.Where("toy box"));
        game.Player.Drag("soap", onto: "bath");
        Assert.False(game.Player.Sees("soap"));
    }

    const string Faces = "LevelData/Level62";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Dragging_the_loose_photo_away_picks_nothing_but_a_tap_on_it_does(int seed)
    {
        var game = GameSession.Open(Faces, seed);
        var answers = 0;
        // The loose photo may be a laughing face or a wrong one, depending on the seed. A pick
        // shows up either as an answer or in _countFaceLaugh, so the sum of both is what the
        // checks use: 0 after the drag, 1 after the tap.
        LevelCommon.levelCommon.Answered += (_, _) => answers++;
        var loose = ScreenLevel62.LoosePhoto(game.Player);
        game.Player.DragBy(loose, (0, -330));
        game.Player.Wait(0.5f);

        Assert.Equal(0, answers + game.Script<Level62.GamePlay>()._countFaceLaugh);
        game.Player.Click(loose);
        game.Player.Wait(0.5f);
        Assert.Equal(1, answers + game.Script<Level62.GamePlay>()._countFaceLaugh);
    }

    [Fact]
    public void A_laughing_face_counts_once()
    {
        var game = GameSession.Open(Faces);
        game.Player.Click("laugh 1");
        // The second click lands on a face that is already counted and must add nothing.
        game.Player.Click("laugh 1");

        Assert.Equal(1, game.Script<Level62.GamePlay>()._countFaceLaugh);
    }

    const string Park = "LevelData/Level63";

    [Fact]
    public void The_stink_bombs_hide_after_two_seconds_and_a_sniff_shows_them_for_good()
    {
        var game = GameSession.Open(Park);
        Assert.True(game.Player.Sees("stink bomb"));
        // Just past the two seconds, so the bombs have been hidden before the puppy is clicked.
        game.Player.Wait(2.2f);
        Assert.False(game.Player.Sees("stink bomb"));

        game.Player.Click("puppy");
        // Longer than the first showing lasted, so the bombs are seen to stay and not merely to
        // get another two seconds.
        game.Player.Wait(3);
        Assert.True(game.Player.Sees("stink bomb"));
    }

    [Fact]
    public void Right_from_the_last_column_of_the_top_row_goes_nowhere()
    {
        var game = GameSession.Open(Park);
        // The route makes five steps right, two down and two up, and so ends in the row it started
        // from, five columns further on. It goes round by the lower rows instead of straight along
        // the top.
        foreach (var key in new[] { Key.D, Key.S, Key.S, Key.D, Key.D, Key.D, Key.W, Key.W, Key.D }) game.Player.Tap(key);
        var corner = game.Player.Where("puppy");
        game.Player.Tap(Key.D);
        game.Player.Wait(1);

        // Compared exactly: one more step to the right must neither leave the board nor wrap round
        // to another row.
        Assert.Equal(corner, game.Player.Where("puppy"));
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void Behind_a_dialog_the_bombs_stay_in_sight_and_the_keys_do_nothing()
    {
        var game = GameSession.Open(Park);
        DialogController.instance.ShowDialog(DialogType.Setting);
        // Three seconds would be enough to hide the bombs in normal play, so seeing them
        // afterwards proves that the timer stands still.
        game.Player.Wait(3);
        game.Player.Tap(Key.S);
        game.Player.Wait(1);

        Assert.True(game.Player.Sees("stink bomb"));
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    const string Wheel = "LevelData/Level64";

    /// <summary>
    /// The lower limit itself wins, and so does one below the upper limit; two outside either end
    /// does not. Taking the rows from the constants keeps them right if the prize sector is moved.
    /// </summary>
    [Theory]
    [InlineData(CircleAround.PrizeFrom, true)]
    [InlineData(CircleAround.PrizeTo - 1, true)]
    [InlineData(CircleAround.PrizeFrom - 2, false)]
    [InlineData(CircleAround.PrizeTo + 2, false)]
    public void The_wheel_let_go_by_hand_wins_on_the_star_and_stays_put_elsewhere(float angle, bool wins)
    {
        var game = GameSession.Open(Wheel);
        ScreenLevel64.TurnWheel(game.Player, angle);
        game.Player.Wait(0.5f);

        Assert.Equal(wins, game.Verdict == Verdict.Won);
        // A wheel let go elsewhere must keep its angle, so it neither springs back nor drifts on
        // to the star.
        if (!wins) Assert.Equal(angle, game.Player.Find("wheel").Angle, 0.5f);
    }

    [Fact]
    public void A_press_stops_the_spin_and_its_turn_without_a_cross()
    {
        var game = GameSession.Open(Wheel);
        var answers = 0;
        LevelCommon.levelCommon.Answered += (_, _) => answers++;
        game.Player.Click("Spin");
        game.Player.Wait(0.35f);
        // Pressed 140 above the centre and held, not clicked. The eight seconds that follow pass
        // with the finger still down, and the release comes only after the checks.
        game.Player.Press(game.Player.Where("wheel") + (0, 140));
        var held = game.Player.Find("wheel").Angle;
        game.Player.Wait(8);

        Assert.Equal(held, game.Player.Find("wheel").Angle, 0.5f);
        // The stopped spin must not be judged at all, neither as right nor as wrong.
        Assert.Equal(0, answers);
        game.Player.Release();
    }

    const string Garden = "LevelData/Level65";

    [Fact]
    public void An_empty_bucket_on_the_flower_does_nothing_and_fills_later()
    {
        var game = GameSession.Open(Garden);
        // The garden ignores drags until WakeSeconds have passed; without this wait the drop would
        // fail for the wrong reason.
        game.Player.Wait(Level65.GamePlay.WakeSeconds + 0.1f);
        game.Player.Drag("bucket", onto: "flower");
        game.Player.Wait(1);

        Assert.False(game.Player.Sees("water"));
        Assert.False(game.Script<Level65.Flowerr>().isWatering);
        // The full solution follows in the same session, so the useless drop is shown to leave the
        // bucket and the flower usable.
        ScreenLevel65.WaterTheFlower(game.Player);
        ScreenLevel65.FeedTheFlower(game.Player);
        game.WaitForWin("the bloom");
    }

    [Fact]
    public void Nothing_reacts_before_the_garden_wakes()
    {
        var game = GameSession.Open(Garden);
        // Done straight after opening, with a move of only 0.1 seconds, so that the whole drag is
        // over before the garden wakes.
        game.Player.Press("hay");
        game.Player.MoveTo("cow", 0.1f);
        game.Player.Release();
        game.Player.Wait(1);

        Assert.True(game.Player.Sees("hay"));
        Assert.False(game.Player.Sees("dung"));
    }

    [Fact]
    public void Dung_worked_in_while_the_flower_is_watered_blocks_the_input_and_blooms_once()
    {
        var game = GameSession.Open(Garden);
        game.Player.Wait(Level65.GamePlay.WakeSeconds + 0.1f);
        game.Player.Drag("hay", onto: "cow");
        game.Player.Find("dung");
        game.Player.Wait(1);
        ScreenLevel65.WaterTheFlower(game.Player);
        game.Player.Drag("dung", onto: "flower");

        // Checked right after the dung is dropped, before the win, because input has to be shut
        // off while the bloom is still on its way.
        Assert.True(GameManager.Instance.IsBlocking);
        game.WaitForWin("the bloom");
        game.Player.Wait(5);
        // Waits five seconds beyond the win and then wants exactly one such line, so a second
        // bloom started by the watering would be noticed.
        Assert.Single(game.Log.Lines, line => line == "Winner");
    }

    [Fact]
    public void A_restart_before_the_garden_wakes_leaves_no_wake_up_behind()
    {
        var game = GameSession.Open(Garden);
        // The restart falls before the wake-up. If the old one survived, it could wake the new
        // garden early, and the hay dragged right after the reload would then produce dung.
        game.Player.Wait(0.2f);
        game.Player.Click("reload");
        game.Player.Press("hay");
        game.Player.MoveTo("cow", 0.1f);
        game.Player.Release();
        game.Player.Wait(1);

        game.CheckLog();
        Assert.False(game.Player.Sees("dung"));
    }

    const string Robo = "LevelData/Level66";

    /// <summary>Each step is a hand to pick, "open" or "close" for a drag on the robot, or "tap" on the hand inside it.</summary>
    [Theory]
    [InlineData("rock", Verdict.Lost)]
    [InlineData("scissors open tap tap", Verdict.Lost)]
    [InlineData("scissors open tap", Verdict.Won)]
    [InlineData("paper open tap close", Verdict.Lost)]
    [InlineData("paper open tap close open tap", Verdict.Won)]
    [InlineData("paper open tap rock", Verdict.Lost)]
    [InlineData("paper open tap rock tap", Verdict.Won)]
    public void The_robot_readies_the_beating_hand_unless_swapped_at_the_last(string steps, Verdict verdict)
    {
        var game = GameSession.Open(Robo);
        // The steps run in order and OK follows once at the end. After "paper open tap" the robot
        // holds a losing hand; closing it or picking again undoes the swap, so "paper open tap
        // rock" loses, and one more tap on the hand wins. A second tap in a row also loses.
        foreach (var step in steps.Split(' '))
        {
            // Both words make the same drag, so the step's name only tells the reader which way
            // the robot is expected to go.
            if (step is "open" or "close") ScreenLevel66.OpenTheRobot(game.Player);
            else if (step == "tap") game.Player.Click("robot's hand");
            else game.Player.Click(step);
        }
        game.Player.Click("OK");
        // Waits for either verdict, so a wrong one fails in the comparison below and not as a wait
        // that ran out.
        game.Player.WaitUntil(() => game.Verdict != Verdict.Open, "the verdict");

        Assert.Equal(verdict, game.Verdict);
    }

    [Fact]
    public void OK_before_a_pick_does_nothing()
    {
        var game = GameSession.Open(Robo);
        game.Player.Click("OK");
        game.Player.Wait(1);

        Assert.Equal(Verdict.Open, game.Verdict);
        // The hands must still be on offer after the early OK, and the level must still be
        // winnable from here.
        Assert.True(game.Player.Sees("rock"));
        ScreenLevel66.SwapTheRobotsHand(game.Player);
        game.WaitForWin("the swapped hand");
    }

    const string Kitchen = "LevelData/Level67";

    [Theory]
    [InlineData(6, 0.15f, 120, true)]
    [InlineData(6, 0.3f, 120, true)]
    [InlineData(6, 0.15f, 30, false)]
    [InlineData(6, 1.2f, 120, false)]
    [InlineData(3, 0.15f, 120, false)]
    public void A_quick_shake_of_normal_strokes_dazes_the_dog_and_slow_or_small_ones_never(
        int strokes, float secondsEach, float length, bool dazed)
    {
        var game = GameSession.Open(Kitchen);
        game.Player.Press("bone");
        // Even strokes go up and odd ones down, so each stroke reverses the one before. At 120
        // units, 0.15 and 0.3 seconds give 800 and 400 a second and daze; 1.2 seconds gives 100
        // and does not. Short strokes of 30 fail although they are quick, and so do three good
        // ones.
        for (var i = 0; i < strokes; i++) game.Player.MoveBy((0, i % 2 == 0 ? length : -length), secondsEach);
        game.Player.Release();
        game.Player.Wait(0.5f);

        Assert.Equal(dazed, game.Script<Level67.Dog>().IsStunned);
        Assert.Equal(dazed, game.Player.Sees("dizzy stars"));
    }

    [Fact]
    public void Two_strokes_the_same_way_count_once()
    {
        var game = GameSession.Open(Kitchen);
        game.Player.Press("bone");
        // Up, down, down, up, up: five strokes but only two changes of direction, and 2 is the
        // count expected.
        foreach (var dy in new[] { 120, -120, -120, 120, 120 }) game.Player.MoveBy((0, dy), 0.15f);
        game.Player.Release();

        Assert.Equal(2, game.Script<Level67.Bone>().validDragCount);
    }

    [Fact]
    public void The_cat_dragged_onto_the_fish_before_the_daze_is_caught_and_does_not_eat()
    {
        var game = GameSession.Open(Kitchen);
        ScreenLevel67.GoStraightForTheFish(game.Player);
        game.Player.WaitUntil(() => game.Verdict == Verdict.Lost, "the catch");

        // Input has to be blocked once the dog has caught the cat, so the fish can no longer be
        // reached by a further drag.
        Assert.True(GameManager.Instance.IsBlocking);
        Assert.NotEqual(Verdict.Won, game.Verdict);
    }

    [Fact]
    public void Once_dazed_the_dog_ignores_the_cat_for_good()
    {
        var game = GameSession.Open(Kitchen);
        ScreenLevel67.ShakeTheBone(game.Player, strokes: 6, strokeSeconds: 0.15f);
        // A small move that does not reach the fish, followed by two seconds in which a dog that
        // was awake could react.
        game.Player.DragBy("cat", (60, 0));
        game.Player.Wait(2);

        Assert.Equal(Verdict.Open, game.Verdict);
        // This flag is set although nothing is lost, so it must not be read as a defeat; hasLose
        // tells that.
        Assert.True(game.Script<Level67.Cat>().isCatched);
        Assert.False(game.Script<Level67.Dog>().hasLose);
        game.Player.Drag("cat", onto: "fish");
        game.WaitForWin("the fish supper");
    }
}
