/*
 * Plays levels 99 to 103 through simulated presses, drags and keys, and checks the rules by which
 * they are won, lost or left open. A test opens its level in a GameSession, acts through the
 * session's Player, and between actions reads the level's scripts or the places and angles of its
 * nodes. The order of the actions matters, because later expectations build on the counts, angles
 * and positions that earlier ones left behind.
 */
namespace Trickbox.Tests;

public class ScreenLevels99To103Tests
{
    /// <summary>
    /// Seconds in one simulated step. The nose test counts to the exact step with it, so it has to
    /// match the session's frame length.
    /// </summary>
    const float Step = 1 / 60f;

    [Fact]
    public void Letting_go_of_her_nose_starts_the_count_again_and_three_whole_seconds_calm_her()
    {
        var game = GameSession.Open("LevelData/Level99");
        var nose = game.Script<Level99.GirlNose>();
        game.Player.Press("nose");
        // Stops just short of three seconds. If the release kept the timer, the next press would
        // win after a tenth of a second.
        game.Player.Wait(2.9f);
        game.Player.Release();
        Assert.Equal(0, nose.holdingTimer);

        // The press takes a step of its own, which counts.
        game.Player.Press("nose");
        // Three seconds are 180 steps. The press took one and this wait takes 178, so the nose is
        // still one step short when it is checked.
        game.Player.Wait(3 - 2 * Step);
        Assert.False(nose.isWin);
        game.Player.Step();
        Assert.True(nose.isWin);
        game.Player.Release();
        game.WaitForWin();
    }

    [Fact]
    public void The_question_counts_the_taps_down_the_bomb_goes_green_at_two_and_the_fifth_tap_wins()
    {
        var game = GameSession.Open("LevelData/Level100");
        Assert.StartsWith("Tap 5 times", game.Player.Read("question"));
        foreach (var left in new[] { 4, 3, 2, 1, 0 })
        {
            // The bomb answers to a different name once it turns green, so the tap goes to
            // whichever is in sight.
            game.Player.Click(game.Player.Sees("red bomb") ? "red bomb" : "green bomb");
            Assert.StartsWith($"Tap {left} times", game.Player.Read("question"));
            // Red is expected with 4 and 3 taps left, and gone from 2 on.
            Assert.Equal(left > 2, game.Player.Sees("red bomb"));
            if (left > 0) Assert.False(game.WinsWithin(1), $"won with {left} taps to go");
        }
        game.WaitForWin();
    }

    [Fact]
    public void An_apple_takes_one_place_from_one_child_and_passing_a_full_child_frees_nothing()
    {
        var game = GameSession.Open("LevelData/Level101");
        var share = game.Script<Level101.GamePlay>();
        game.Player.Drag("tile 3", onto: "tile 2");
        game.Player.Wait(0.6f);
        var (mia, pip, max) = (Hands(game, "Mia"), Hands(game, "Pip"), Hands(game, "Max"));
        game.Player.Drag("apple 1", onto: "Mia's hands");
        game.Player.Drag("apple 2", onto: "Mia's hands");

        // The path crosses Mia, whose two places are taken. countApple holds the free places, so
        // she stays at 0, Max drops from 2 to 1, and 6 - 3 = 3 apples remain to share.
        game.Player.DragThrough("apple 3", "Mia's hands", "Max's hands");
        Assert.Equal((0, 1, 3), (mia.countApple, max.countApple, share.apple));
        Assert.True(mia.isChildDone1 && mia.isChildDone2);

        // Between two children it overlaps both, and is counted once.
        game.Player.Press("apple 4");
        game.Player.MoveTo((game.Player.Where("Pip's hands") + game.Player.Where("Max's hands")) / 2);
        game.Player.Wait(0.2f);
        // The count falls from 3 to 2 while the apple is still held. Counting both overlapped
        // children would give 1.
        Assert.Equal(2, share.apple);
        game.Player.Release();
        // Pip goes from 2 free places to 1 and Max stays at 1, so the apple went to Pip alone.
        Assert.Equal((1, 1), (pip.countApple, max.countApple));

        game.Player.Drag("apple 5", onto: "Pip's hands");
        Assert.False(game.WinsWithin(1), "won with a child's hand still empty");
        game.Player.Drag("apple 6", onto: "Max's hands");
        game.WaitForWin();
    }

    [Fact]
    public void Two_hands_each_turn_the_fifth_apple_away_and_a_tile_let_go_beside_the_other_goes_home()
    {
        var game = GameSession.Open("LevelData/Level101");
        var share = game.Script<Level101.GamePlay>();
        for (var apple = 1; apple <= 5; apple++)
        {
            // Apples 1 and 2 fill Mia, 3 and 4 fill Max, and the fifth finds no place with him.
            game.Player.Drag($"apple {apple}", onto: apple < 3 ? "Mia's hands" : "Max's hands");
        }
        game.Player.Wait(0.5f);
        Assert.Equal(2, share.apple);
        // The list counts from zero, so index 4 is apple 5, which must be back exactly where it
        // started.
        Assert.Equal(game.Player.Find("apple 5").LocalPosition, game.Script<Level101.GamePlay>().apples[4].startPos);

        var home = game.Player.Where("tile 3");
        game.Player.DragBy("tile 3", (0, -150));
        game.Player.Wait(0.6f);
        Assert.Equal(home, game.Player.Where("tile 3"));

        game.Player.Drag("tile 3", onto: "tile 2");
        game.Player.Wait(0.6f);
        // Putting tile 3 on tile 2 sets the count to 6 again, although four apples had been given
        // out and it stood at 2.
        Assert.Equal(6, share.apple);
        var swapped = game.Player.Where("tile 3");
        game.Player.DragBy("tile 3", (0, -150));
        // Read without a wait, so a swapped tile may not even be on its way somewhere.
        Assert.Equal(swapped, game.Player.Where("tile 3"));
    }

    static Level101.Person Hands(GameSession game, string child) =>
        game.Player.Find($"{child}'s hands").Require<Level101.Person>();

    [Fact]
    public void A_right_tilt_turns_the_crate_over_by_degrees_and_a_left_tilt_then_drops_its_apples_through_the_lid()
    {
        var game = GameSession.Open("LevelData/Level102");
        var crate = game.Player.Find("crate");
        int[] apples = [1, 2, 3];
        game.Player.KeyDown(Key.Right);
        game.Player.Wait(0.4f);
        // Angles run down from 360 on a right tilt, so this is 20 to 60 degrees of the quarter
        // turn that ends at 270. A crate that snapped over would already read 270.
        Assert.InRange(crate.Angle, 300, 340);
        game.Player.Wait(0.8f);
        game.Player.KeyUp(Key.Right);
        game.Player.Wait(1);
        Assert.Equal(270, crate.Angle, 0.01f);
        Assert.True(game.Player.Sees("lid"));
        // Measured once the crate has come to rest on its side. It still serves after the left
        // tilt because the crate is checked to be at 270 then too.
        var bottom = game.Player.BoxOf("crate").Min.Y;
        Assert.All(apples, apple => Assert.True(game.Player.Where($"apple {apple}").Y > bottom, $"apple {apple} fell out"));

        game.Player.Hold(Key.Left, 0.5f);
        game.Player.Wait(2);
        Assert.Equal(270, crate.Angle, 0.01f);
        Assert.All(apples, apple => Assert.True(game.Player.Where($"apple {apple}").Y < bottom, $"apple {apple} stayed in"));
        game.Player.Drag("apple 1", onto: "mouth");
        game.WaitForWin();
    }

    [Fact]
    public void Behind_a_dialog_a_tilt_leaves_the_crate_and_its_apples_alone()
    {
        var game = GameSession.Open("LevelData/Level102");
        game.Player.Click("settings");
        // The key is held for a whole second behind the open dialog, long enough for a tilt to
        // show if it got through.
        game.Player.Hold(Key.Left, 1);
        Assert.Equal(0, game.Player.Find("crate").Angle);
        Assert.False(game.Script<Level102.Apple>().CanBeTaken);

        game.Player.Tap(Key.Escape);
        game.Player.Wait(0.5f);
        // Winning from here shows that the blocked tilt left nothing behind that spoils the level.
        ScreenLevel102.TurnTheCrateUpright(game.Player);
        game.WaitForWin();
    }

    [Fact]
    public void Only_a_finger_still_on_the_dog_when_the_shake_comes_keeps_him_on_the_pile_and_a_fall_lands_on_its_side()
    {
        foreach (var lifted in new[] { false, true })
        {
            var game = GameSession.Open("LevelData/Level103");
            var dog = game.Player.Find("dog");
            var landing = game.Player.Find("beside the luggage").Position;
            game.Player.Pin("dog");
            // Lifts the pinned finger before the shake, which is the one difference between the
            // two runs.
            if (lifted) game.Player.RightClick();
            game.Player.Hold(Key.Space, 0.3f);
            game.Player.WaitUntil(() => game.Verdict != Verdict.Open, "the verdict");
            Assert.Equal(lifted ? Verdict.Lost : Verdict.Won, game.Verdict);
            if (!lifted) continue;

            game.Player.Wait(1);
            // The dog may fall either way, so the expected side is taken from his angle: 270 goes
            // with 1.5 to the right of the landing mark, 90 with 1.5 to the left.
            var toTheRight = dog.Angle > 180;
            Assert.Equal(toTheRight ? 270 : 90, dog.Angle, 0.5f);
            Assert.Equal(toTheRight ? 1.5f : -1.5f, dog.Position.X - landing.X, 0.01f);
        }
    }
}
