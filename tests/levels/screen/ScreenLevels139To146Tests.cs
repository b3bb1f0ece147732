namespace Trickbox.Tests;

public class ScreenLevels139To146Tests
{
    const string Barbell = "LevelData/Level140", Fridge = "LevelData/Level142";

    [Fact]
    public void A_tap_on_the_plates_leaves_the_count_of_fingers_alone_and_the_lift_still_wins()
    {
        var game = GameSession.Open(Barbell);
        game.Player.Click("weights");
        game.Player.Wait(0.3f);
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
        player.Pin("left handle");
        player.Press("right handle");
        for (var step = 0; step < 12; step++)
        {
            player.MoveBy((0, 50));
            if (wobbles) player.MoveBy((3, -2));
        }
        player.Release();
        player.RightClick();
    }
}
