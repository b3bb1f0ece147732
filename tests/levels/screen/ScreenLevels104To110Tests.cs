/*
 * Plays levels 104 to 110 through a simulated player and checks what makes them win, lose or stay
 * open. A test opens a fresh GameSession, acts through game.Player, lets game time pass with Wait
 * or WaitUntil, and then reads the verdict, labels or level scripts. Crosses leave the verdict
 * open, so tests that count them subscribe to LevelCommon.levelCommon.Answered before the first
 * counted action. The waits matter, because a check made in mid-move would see a half-finished
 * state.
 */
namespace Trickbox.Tests;

public class ScreenLevels104To110Tests
{
    [Fact]
    public void The_robot_shows_the_level_the_player_sees_and_only_the_question_mark_turns_it_into_a_question()
    {
        var game = GameSession.Open("LevelData/Level104");
        var screen = game.Player.Find("screen").Require<Label>();
        Assert.Equal("v.87", screen.Text);
        Assert.Equal("v.87", game.Player.Find("plate").Require<Label>().Text);

        // The book goes to the same target as the question mark does later, so unchanged text and
        // an open verdict show that the item matters, not the drop.
        game.Player.Drag("book", onto: "screen");
        game.Player.Wait(2);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal("v.87", screen.Text);

        game.Player.Drag("question mark", onto: "screen");
        game.WaitForWin();
        Assert.Equal("level?", screen.Text);
        Assert.False(game.Player.Sees("question mark"));
    }

    [Fact]
    public void The_mouse_runs_straight_past_an_empty_floor_and_bends_away_from_a_trap_in_its_way()
    {
        // A fresh session runs for both cases, and they differ only in whether the trap is dragged
        // out of the way, so a different path can be put down to the trap.
        foreach (var trapInTheWay in new[] { true, false })
        {
            var game = GameSession.Open("LevelData/Level105");
            var mouse = game.Player.Find("mouse");
            var start = mouse.Position;
            if (!trapInTheWay) game.Player.DragBy("trap", (0, 250));
            game.Player.Click("GO!");
            game.Player.Wait(0.6f);
            // Height gained 0.6 seconds into the run: a bend must exceed 0.8, while a straight run
            // may drift by no more than 0.01.
            var off = mouse.Position.Y - start.Y;
            if (trapInTheWay) Assert.True(off > 0.8f, $"the mouse went {off} round the trap");
            else Assert.Equal(0, off, 0.01f);

            Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 2), $"with the trap in the way: {trapInTheWay}");
        }
    }

    [Fact]
    public void A_trap_still_held_when_the_mouse_arrives_catches_nothing()
    {
        var game = GameSession.Open("LevelData/Level105");
        game.Player.Click("GO!");
        // Press without Release keeps the trap in hand while the mouse arrives. It is let go over
        // the mouse only after the loss, which must not turn into a win.
        game.Player.Press("trap");
        game.Player.MoveBy((0, -90));
        game.Player.WaitUntil(() => game.Verdict == Verdict.Lost, "the mouse to get to the cheese");
        game.Player.MoveTo("mouse", 0.3f);
        game.Player.Wait(0.2f);
        game.Player.Release();

        Assert.False(game.Script<LevelEndedDisplay>().isWin);
        Assert.False(game.Script<Level105.Mouse>()._isMoving);
    }

    [Fact]
    public void The_tea_party_grows_under_a_pinch_anywhere_and_a_drag_off_a_wrong_cup_earns_no_cross()
    {
        var game = GameSession.Open("LevelData/Level106");
        var crosses = 0;
        // Adds 1 for a cross and 0 for a tick, so the final winning answer would not disturb the
        // count.
        LevelCommon.levelCommon.Answered += (isTick, _) => crosses += isTick ? 0 : 1;
        game.Player.DragBy("girl's cup", (60, 0));
        game.Player.Wait(0.5f);
        Assert.Equal(0, crosses);
        game.Player.Click("girl's cup");
        game.Player.Wait(0.5f);
        Assert.Equal(1, crosses);

        var party = game.Player.Find("tea party");
        game.Player.Wheel((-250, 300), 3);
        game.Player.Wait(1);
        Assert.True(party.Scale.X > 1.3f, $"the picture is at {party.Scale.X}");
        // Twenty more notches go well past the limit, so the exact 3.5 shows that the scale is
        // capped there.
        game.Player.Wheel("saucer", 20);
        game.Player.Wait(1);
        Assert.Equal(Vec2.All(3.5f), party.Scale);
        game.Player.Click("teddy's cup");
        game.WaitForWin();
    }

    [Fact]
    public void The_enter_button_turns_every_guess_away_and_the_keys_of_the_phone_type_into_the_box()
    {
        var game = GameSession.Open("LevelData/Level107");
        var box = game.Player.Find("password box").Require<TextField>();
        var crosses = 0;
        LevelCommon.levelCommon.Answered += (isTick, _) => crosses += isTick ? 0 : 1;
        // The guesses include an empty one and one a single letter short of the answer. Each must
        // empty the box and earn one cross, which makes four crosses for four guesses.
        foreach (var guess in new[] { "", "1234", "open sesame", "passwor" })
        {
            game.Player.Click("password box");
            game.Player.Type(guess);
            game.Player.Click("Enter");
            game.Player.Wait(1.6f);
            Assert.Equal("", box.Text);
        }
        Assert.Equal(4, crosses);

        game.Player.Click("password box");
        // The box has the keyboard after the click. In other levels these keys tilt or shake the
        // phone, but here the acceleration must stay at its resting (0, -1, 0) while they are
        // down.
        foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Space })
        {
            game.Player.KeyDown(key);
            game.Player.Step();
            Assert.Equal(new System.Numerics.Vector3(0, -1, 0), Input.Acceleration);
            game.Player.KeyUp(key);
        }
        Assert.Equal(Verdict.Open, game.Verdict);

        // The capital P is accepted, and the door opens on the last letter without a click on
        // Enter.
        game.Player.Type("Password");
        game.WaitForWin();
        Assert.True(game.Player.Sees("sun disk"));
    }

    [Fact]
    public void The_letter_keys_under_the_box_open_the_door_by_themselves()
    {
        var game = GameSession.Open("LevelData/Level107");
        var box = game.Player.Find("password box").Require<TextField>();
        // Del takes back the Z, so P A S Z Del S W O R leaves "passwor": lower case, and one
        // letter short of opening the door.
        foreach (var key in new[] { "P", "A", "S", "Z", "Del", "S", "W", "O", "R" }) game.Player.Click(key);
        Assert.Equal("passwor", box.Text);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("D");
        game.WaitForWin();
        Assert.True(game.Player.Sees("sun disk"));
    }

    [Fact]
    public void The_keyboard_and_the_letter_keys_type_into_the_box_once_each()
    {
        var game = GameSession.Open("LevelData/Level107");
        var box = game.Player.Find("password box").Require<TextField>();
        game.Player.Click("password box");
        game.Player.Type("pas");
        game.Player.Tap(Key.Backspace);
        Assert.Equal("pa", box.Text);

        // A letter key takes the keyboard from the box, and then Backspace is the Del key's.
        game.Player.Click("S");
        game.Player.Click("X");
        game.Player.Tap(Key.Backspace);
        // S makes "pas", X makes "pasx" and Backspace takes the x off again. The typed x then goes
        // nowhere, because the box no longer has the keyboard.
        game.Player.Type("x");
        Assert.Equal("pas", box.Text);

        game.Player.Click("password box");
        game.Player.Type("sword");
        game.WaitForWin();
        Assert.Equal("password", box.Text);
    }

    [Fact]
    public void A_chest_has_no_appetite_and_the_first_meal_leaves_the_chain_playable()
    {
        var game = GameSession.Open("LevelData/Level108");
        game.Player.Drag("shrimp", onto: "chest");
        game.Player.Wait(1);
        game.CheckLog();
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("shrimp", onto: "sardine");
        game.Player.Wait(1);
        Assert.False(game.Player.Sees("shrimp"));
        Assert.Equal(3, game.Script<Level108.GamePlay>().interactiveObjects.Count);
        game.Player.Drag("sardine", onto: "tuna");
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.False(game.Player.Sees("sardine"));
    }

    /// <summary>
    /// The order that keeps the level open is shrimp to sardine, then sardine to tuna. These cases
    /// feed the tuna too early, reverse a pair, or skip the sardine.
    /// </summary>
    [Theory]
    [InlineData("sardine", "tuna")]
    [InlineData("sardine", "shrimp")]
    [InlineData("shrimp", "tuna")]
    public void A_meal_out_of_order_loses(string dragged, string onto)
    {
        var game = GameSession.Open("LevelData/Level108");
        if (onto == "shrimp") game.Player.DragBy("shrimp", (-80, 60));
        game.Player.Drag(dragged, onto: onto);
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
    }

    [Fact]
    public void The_long_dog_stays_level_over_the_gap_and_walks_at_his_speed_until_the_boy_stops_him()
    {
        var game = GameSession.Open("LevelData/Level109");
        var dog = game.Player.Find("dog");
        var walker = game.Script<Level109.Person>();
        game.Player.Wait(0.5f);
        var start = dog.Position;
        game.Player.KeyDown(Key.D);
        game.Player.WaitUntil(() => dog.Position.X > 0.23f, "the dog over the middle of the gap");
        Assert.Equal(start.Y, dog.Position.Y, 0.02f);
        // The body's own velocity is compared with the speed setting, so a dog moved by changing
        // his position alone would not pass.
        Assert.Equal(walker.speed, walker.body.Velocity.X, 0.01f);
        Assert.Equal(Verdict.Open, game.Verdict);

        // D is never released, so the walk has to be ended by the level and not by the player.
        game.WaitForWin();
        Assert.False(walker.isMove);
    }

    [Fact]
    public void An_arrow_into_a_stuck_one_loses_once_though_both_arrows_feel_it()
    {
        var game = GameSession.Open("LevelData/Level110");
        var first = game.Level;
        var crosses = 0;
        LevelCommon.levelCommon.Answered += (isTick, _) => crosses += isTick ? 0 : 1;
        // Just short of a whole turn after the first shot, the first arrow comes round into the second one's way.
        var firstAt = game.World.Frame;
        game.Player.Click("Fire");
        while (game.World.Frame - firstAt < 240) game.Player.Step();
        game.Player.Click("Fire");
        game.Player.Wait(0.5f);
        // One landing brings the counter to 14, so the second arrow, which hit the first, has not
        // been counted as landed.
        Assert.Equal("X 14", game.Player.Find("counter").Require<Label>().Text);
        Assert.Equal(Verdict.Lost, game.Verdict);
        var arrows = game.Player.FindAll("arrow").Select(arrow => arrow.Get<Level110.Arrow>()).ToList();
        // Both arrows carry the lose flag, yet there must be one cross and one "Loser" line. The
        // null check passes over nodes named arrow that have no Arrow script.
        Assert.Equal(2, arrows.Count(arrow => arrow?.isLose == true));
        Assert.Equal(1, crosses);
        Assert.Single(game.Log.Lines, line => line == "Loser");

        // The pattern skips frames in which there is no level. After the new one appears, two more
        // seconds on the same instance show that the loss did not trigger a second reload.
        game.Player.WaitUntil(() => game.Level is { } next && next != first, "the reload");
        var second = game.Level;
        game.Player.Wait(2);
        Assert.Same(second, game.Level);
    }

    [Fact]
    public void The_counter_falls_with_each_landing_and_a_barrel_spread_past_half_way_slows_the_next_shot()
    {
        var game = GameSession.Open("LevelData/Level110");
        var play = game.Script<Level110.GamePlay>();
        game.Player.Click("Fire");
        game.Player.Wait(0.5f);
        Assert.Equal("X 14", game.Player.Find("counter").Require<Label>().Text);

        // Ten notches either way overshoot, so the exact scales of 1.4 and 0.8 are the limits. The
        // shot time follows the spread: 0.6 when wide, 0.2 when narrow.
        game.Player.Wheel("barrel", 10);
        game.Player.Wait(1);
        Assert.Equal(1.4f, game.Player.Find("barrel").Scale.X);
        Assert.Equal(0.6f, play.time);
        game.Player.Wheel("barrel", -10);
        game.Player.Wait(1);
        Assert.Equal(0.8f, game.Player.Find("barrel").Scale.X);
        Assert.Equal(0.2f, play.time);
    }
}
