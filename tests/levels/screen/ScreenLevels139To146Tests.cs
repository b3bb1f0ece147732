/*
 * Covers the failure paths and tolerances of levels 139 to 142 and 144 to 146, using a simulated
 * mouse plus, for the barbell, a second pinned finger. Tests act through game.Player and then read
 * the verdict, node state or the level script's own counters. The fridge test that counts wins
 * calls the level script directly instead, to fix the order of its events. Losses are polled for
 * up to 3 seconds, because the verdict follows the mistake with a delay. Lift is the shared
 * barbell gesture, run with and without wobble.
 */
namespace Trickbox.Tests;

public class ScreenLevels139To146Tests
{
    const string Barbell = "LevelData/Level140", Fridge = "LevelData/Level142";

    [Fact]
    public void A_box_keeps_what_it_takes_and_a_wrong_pair_loses_at_the_second_not_the_first()
    {
        var game = GameSession.Open("LevelData/Level139");
        game.Player.Wait(0.4f);
        var hanky = game.Player.Find("hanky");
        // Read only after the opening 0.4 seconds, so that it is the resting place the hanky must
        // return to exactly.
        var dealt = hanky.LocalPosition;
        game.Player.DragBy("hanky", (0, 120));
        game.Player.Wait(0.7f);
        Assert.Equal(dealt, hanky.LocalPosition);

        game.Player.Drag("hammer", onto: "left box");
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        // The box becomes the hammer's parent, which shows that the item was kept and not merely
        // left lying on top.
        Assert.Same(game.Player.Find("left box"), game.Player.Find("hammer").Parent);

        game.Player.Drag("balloon", onto: "right box");
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_cappuccino_is_never_lit_but_by_its_own_button_and_a_small_pull_brews_nothing(int seed)
    {
        // The seed varies the random start, so the rule is tried from several lit buttons.
        var game = GameSession.Open("LevelData/Level141", seed);
        game.Player.Step();
        var machine = game.Script<Level141.GamePlay>();
        // Taps whichever button is lit at that moment, looking it up again on each pass because a
        // tap may move the light. If the light ever reached the cappuccino by this route, isWin
        // would be true.
        for (var tap = 0; tap < 4; tap++)
        {
            Assert.False(machine.isWin);
            game.Player.Click($"{Lit(machine)} button");
        }
        Assert.False(machine.isWin);

        var lever = game.Player.Find("lever");
        // Turns the lever's world position into the pixel coordinates that the player's moves use,
        // so the offsets below are pixels from the pivot.
        var pivot = lever.Position * game.World.Camera.PixelsPerUnit;
        game.Player.Press("lever");
        // This points about 5 degrees below the horizontal (13 down over 150 across). The winning
        // pull further down, 85 over 120, is about 35 degrees.
        game.Player.MoveTo(pivot + (150, -13));
        game.Player.Wait(1);
        // Read while the lever is still held, since letting go may change the angle. It serves
        // only the failure message.
        var turned = lever.WorldAngle;
        game.Player.Release();
        game.Player.Wait(2.5f);
        Assert.False(machine.hatCf.Active, $"brewed at {turned} degrees");
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("cappuccino button");
        Assert.True(machine.isWin);
        game.Player.Press("lever");
        game.Player.MoveTo(pivot + (120, -85));
        game.Player.Wait(1.2f);
        game.Player.Release();
        game.WaitForWin();

        // Single throws unless exactly one button is on, so this also checks that rule. The first
        // word of the node's name is kept: "cappuccino button" gives "cappuccino".
        static string Lit(Level141.GamePlay machine) => machine.onOrOffs.Single(button => button.isOn).Node.Name.Split(' ')[0];
    }

    [Fact]
    public void A_wrong_first_candle_loses_with_its_number_shown_and_the_question_still_up()
    {
        var game = GameSession.Open("LevelData/Level144");
        game.Player.Click("mid candle");
        // A single step, so that the number and the tutorial are checked before the loss arrives.
        game.Player.Step();
        Assert.Equal("1", game.Player.Read("mid number"));
        Assert.True(game.Player.Sees("tutorial"));
        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
    }

    [Fact]
    public void A_curtain_drawn_before_the_moon_is_away_only_dims_and_must_be_opened_and_drawn_again()
    {
        var game = GameSession.Open("LevelData/Level145");
        var light = game.Player.Find("moonlight").Require<Sprite>();
        game.Player.DragBy("curtain", (300, 0));
        game.Player.Wait(1);
        // With the moon still out, the drawn curtain leaves 0.6. Further down, the moon put away
        // with the curtain open gives 0.4, and only drawing it again then brings 0.
        Assert.Equal(0.6f, light.Alpha, 3);
        Assert.Equal(Verdict.Open, game.Verdict);

        // The curtain has to be opened first, because only a drawing made after the moon is away
        // counts.
        game.Player.DragBy("curtain", (-300, 0));
        game.Player.Drag("moon", onto: "toy chest");
        game.Player.Wait(1.2f);
        Assert.Equal(0.4f, light.Alpha, 3);
        game.Player.DragBy("curtain", (300, 0));
        game.WaitForWin();
        Assert.Equal(0, light.Alpha, 3);
    }

    [Fact]
    public void The_bear_counts_only_brisk_following_of_a_held_sweet_and_stops_when_it_is_let_go()
    {
        var game = GameSession.Open("LevelData/Level146");
        var bear = game.Script<Level146.Man>();
        game.Player.Press("sweet");
        game.Player.Wait(2);
        // The sweet has not moved since it was pressed, so two more seconds of holding it still
        // must add nothing.
        var creptUp = bear.time;
        game.Player.Wait(2);
        Assert.Equal(creptUp, bear.time);

        game.Player.MoveBy((250, 350));
        game.Player.Release();
        // Taken right after the release, so any further step by the bear shows as a difference.
        var at = bear.Node.Position;
        game.Player.Wait(1);
        Assert.Equal(at, bear.Node.Position);
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    [Fact]
    public void A_tap_on_the_plates_leaves_the_count_of_fingers_alone_and_the_lift_still_wins()
    {
        var game = GameSession.Open(Barbell);
        game.Player.Click("weights");
        game.Player.Wait(0.3f);
        // The tap's press and release must cancel out; a leftover finger would upset the
        // two-finger lift that follows.
        Assert.Equal(0, game.Script<Level140.GamePlay>().PressedBarbellCnt);

        Lift(game.Player, wobbles: false);
        game.WaitForWin();
    }

    [Fact]
    public void One_handle_dragged_alone_drops_the_weights_without_lifting_them_first()
    {
        var game = GameSession.Open(Barbell);
        var weights = game.Player.Find("weights");
        var start = weights.Position.Y;
        var highest = start;
        // Samples the height at every step. A short rise followed by the drop would be missed by
        // reading only the final position.
        game.Player.Stepped += () => highest = Math.Max(highest, weights.Position.Y);
        game.Player.DragBy("right handle", (0, 300));

        Assert.True(game.Player.TryWaitUntil(() => game.Verdict == Verdict.Lost, 3));
        Assert.Equal(start, highest, 3);
    }

    [Fact]
    public void The_mouse_may_waver_a_pixel_or_two_on_the_way_up_but_a_real_step_down_drops_the_weights()
    {
        var steady = GameSession.Open(Barbell);
        Lift(steady.Player, wobbles: true);
        steady.WaitForWin();

        var lowered = GameSession.Open(Barbell);
        // The pinned finger holds one handle while the mouse raises the other by 150. Sinking by
        // 30 then loses, whereas the 2 pixels in Lift are forgiven.
        lowered.Player.Pin("left handle");
        lowered.Player.Press("right handle");
        lowered.Player.MoveBy((0, 150));
        lowered.Player.MoveBy((0, -30));
        Assert.True(lowered.Player.TryWaitUntil(() => lowered.Verdict == Verdict.Lost, 3));
    }

    [Fact]
    public void A_thing_let_go_outside_the_fridge_is_crossed_where_the_finger_lifts()
    {
        var game = GameSession.Open(Fridge);
        var dropAt = new Vec2(-60, -330);
        game.Player.Drag("book", onto: dropAt);
        var cross = game.Player.Find("cross mark");

        // Compares on-screen positions, allowing 10 pixels. The book itself gets a further 0.6
        // seconds to return to its place.
        Assert.True(Vec2.Distance(dropAt, game.Player.Where(cross)) < 10, $"the cross is at {game.Player.Where(cross)}");
        game.Player.Wait(0.6f);
        Assert.Equal((-80f, 60f), game.Player.Find("book").LocalPosition);
    }

    [Fact]
    public void Two_things_that_vanish_after_the_fifth_has_gone_in_win_once()
    {
        var game = GameSession.Open(Fridge);
        game.Player.Step();
        var fridge = game.Script<Level142.GamePlay>();
        // Stands in for five deliveries whose vanishing has not yet been reported. Two CheckWin
        // calls must leave the level open, and four more make six in all, yet "Winner" may be
        // logged only once.
        for (var delivered = 0; delivered < 5; delivered++) fridge.CheckBlockUI();
        fridge.CheckWin();
        fridge.CheckWin();
        Assert.Equal(Verdict.Open, game.Verdict);

        for (var rest = 0; rest < 4; rest++) fridge.CheckWin();
        game.WaitForWin();
        Assert.Single(game.Log.Lines, line => line == "Winner");
    }

    /// <summary>One finger pinned on a handle, the mouse drags the other up, perhaps sinking by a pixel now and then.</summary>
    static void Lift(Player player, bool wobbles)
    {
        // Both fingers must be down before the rise begins, as one handle raised alone loses.
        player.Pin("left handle");
        player.Press("right handle");
        // Twelve moves of 50 raise the handle by 600. With wobble each one gives 2 back and drifts
        // 3 sideways, for a net 576 up and 36 across.
        for (var step = 0; step < 12; step++)
        {
            player.MoveBy((0, 50));
            if (wobbles) player.MoveBy((3, -2));
        }
        player.Release();
        // Lifts the pinned finger, which outlasts the mouse's own release.
        player.RightClick();
    }
}
