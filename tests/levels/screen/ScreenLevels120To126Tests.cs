/*
 * Plays levels 120 to 126, mostly puzzles with stages that have to come in order: tip something
 * out, then carry it, or open something, then use it. The tests try a step too early, do it
 * properly, and repeat it to show that it happens once. Nodes and scripts are read between the
 * steps, because the verdict stays open until the last one. The remaining tests cover typed
 * answers, swipes and resizing.
 */
namespace Trickbox.Tests;

public class ScreenLevels120To126Tests
{
    [Fact]
    public void The_blaster_only_comes_out_of_the_well_upside_down_and_only_once_and_only_dad_can_take_it()
    {
        var game = GameSession.Open("LevelData/Level120");
        var blaster = game.Player.Find("blaster");
        var bottom = blaster.Position;
        // Dragging does nothing while the blaster is in the well, so it stays at the exact same
        // position.
        game.Player.DragBy("blaster", (0, 300));
        Assert.Equal(bottom, blaster.Position);

        game.Player.Hold(Key.Up, 0.8f);
        var risen = blaster.Position;
        Assert.True(risen.Y > bottom.Y + 1, "the blaster fell out of the well");
        game.Player.DragBy("blaster", (120, 150));
        game.Player.Wait(0.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        var dropped = blaster.Position;
        Assert.True((dropped - risen).Length > 0.5f, "the blaster was carried");

        // A second tip must not lift the blaster again, so it stays where the player dropped it.
        game.Player.Hold(Key.Up, 0.8f);
        Assert.Equal(dropped, blaster.Position);
        game.Player.Drag("blaster", onto: "Dad");
        game.WaitForWin();
    }

    [Theory]
    [InlineData("")]
    [InlineData("3")]
    [InlineData("44")]
    public void A_wrong_count_clears_the_display_and_gives_the_pad_back_once_the_cross_has_gone(string typed)
    {
        var game = GameSession.Open("LevelData/Level121");
        // An empty string presses no digit, so OK is then tried on an empty display. "44" presses
        // the right digit once too often.
        foreach (var digit in typed) game.Player.Click($"{digit}");
        Assert.Equal(typed, game.Player.Read("display"));
        game.Player.Click("OK");
        game.Player.Wait(1.6f);
        Assert.Equal("", game.Player.Read("display"));
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("4");
        game.Player.Click("4");
        // Clear drops the 44, so the single 4 that follows is the right answer. Without it the
        // display would hold three digits.
        game.Player.Click("Clear");
        game.Player.Click("4");
        game.Player.Click("OK");
        game.WaitForWin();
    }

    [Fact]
    public void The_key_waits_for_the_open_piggy_bank_and_the_release_on_ellie_blocks_input_at_once()
    {
        var game = GameSession.Open("LevelData/Level122");
        var key = game.Level!.Find("key")!;
        game.Player.Hold(Key.Up, 0.8f);
        Assert.False(key.ActiveInHierarchy);

        // A drag is not a tap: the piggy bank goes home with a cross and stays shut.
        var pig = game.Player.Find("piggy bank");
        var home = pig.Position;
        game.Player.DragBy("piggy bank", (150, 80));
        Assert.True(game.Player.Sees("cross"));
        game.Player.Wait(0.8f);
        Assert.True((pig.Position - home).Length < 0.01f);
        Assert.False(key.ActiveInHierarchy);

        game.Player.Click("piggy bank");
        Assert.True(key.ActiveInHierarchy);
        var inside = key.Position;
        game.Player.Hold(Key.Up, 0.8f);
        var out1 = key.Position;
        Assert.True(out1.Y > inside.Y + 1, "the key was shaken out");
        // This drop is away from Ellie, so taking the key out of the bank is not enough to win.
        game.Player.DragBy("key", (0, 150));
        game.Player.Wait(0.3f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Drag("key", onto: "Ellie");
        // This is checked with no wait after the drop: input is blocked at once, but the win comes
        // later.
        Assert.True(GameManager.Instance.IsBlocking, "input is blocked while the key goes to the trunk");
        Assert.NotEqual(Verdict.Won, game.Verdict);
        game.WaitForWin();
    }

    [Fact]
    public void The_sun_runs_each_stage_once_and_only_the_second_dark_cloud_brings_its_own_rain()
    {
        var game = GameSession.Open("LevelData/Level123");
        var sun = game.Script<Level123.Sun>();
        // Two clouds cover the sun at the start. Moving cloud 1 ends the first stage only, and
        // moving cloud 2 brings the count to 0 and ends the second.
        Assert.Equal(2, sun.overlapingCloudNumber);
        Assert.False(game.Level!.Find("bird")!.Touchable);
        game.Player.Click("cloud 3");
        // Cloud 3 cannot be darkened before the sun is clear, though the same click works later.
        Assert.False(game.Level.Find("cloud 3")!.Require<Level123.Cloud>().IsBlack);

        game.Player.DragBy("cloud 1", (-260, -20));
        Assert.True(sun.stage1Finished);
        Assert.False(sun.stage2Finished);
        game.Player.Wait(1);
        Assert.True(game.Player.Find("bird").Touchable);
        game.Player.DragBy("cloud 2", (0, -200));
        Assert.True(sun.stage2Finished);
        Assert.Equal(0, sun.overlapingCloudNumber);

        game.Player.Click("cloud 3");
        Assert.DoesNotContain(game.Player.FindAll("rain"), game.Player.IsVisible);
        game.Player.Click("cloud 1");
        game.Player.Click("cloud 2");
        // Cloud 3 was the first to go dark, cloud 1 the second and cloud 2 the third. Rain shows
        // under cloud 1 alone, so neither the first nor the third brings any.
        var raining = game.Player.FindAll("rain").Where(game.Player.IsVisible).Select(rain => rain.Parent!.Name);
        Assert.Equal(["cloud 1"], raining);

        var count = game.Script<Level123.GamePlay>();
        game.Player.Click("mouse");
        game.Player.Click("mouse");
        // The second click on the mouse finds nothing new, so the count stays at 1.
        Assert.Equal(1, count.currentAnimalFound);
        game.Player.Click("bird");
        game.Player.Click("turtle");
        game.Player.Wait(0.8f);
        game.Player.Click("frog");
        game.WaitForWin();
    }

    [Fact]
    public void The_present_falls_out_of_the_hat_once_stills_the_wand_and_only_then_can_be_taken()
    {
        var game = GameSession.Open("LevelData/Level124");
        var present = game.Level!.Find("present")!;
        Assert.False(present.ActiveInHierarchy);
        game.Player.Drag("wand", onto: "hat");
        game.Player.Wait(0.6f);
        // The wand on the hat looks like the answer, but it must leave the level open.
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Hold(Key.Up, 0.8f);
        var risen = present.Position;
        Assert.True(present.ActiveInHierarchy);
        var wand = game.Player.Find("wand");
        var still = wand.Position;
        game.Player.DragBy("wand", (150, 150));
        // Once the present is out, the wand can no longer be dragged.
        Assert.Equal(still, wand.Position);

        game.Player.Hold(Key.Up, 0.8f);
        Assert.Equal(risen, present.Position);
        game.Player.Click("present");
        game.WaitForWin();
    }

    [Fact]
    public void A_steady_swipe_turns_one_page_a_steep_one_none_and_the_strip_stops_at_its_ends()
    {
        var game = GameSession.Open("LevelData/Level125");
        var bar = game.Script<Level125.MoveHorizontalBar>();
        game.Player.Step();

        // Each step moves the finger a few pixels only: per drag event this would never count.
        game.Player.DragBy((0f, 200f), (-300, 0), 0.4f);
        game.Player.Wait(1.2f);
        Assert.Equal(3, bar.currentGroup);
        var end = bar.Node.AnchoredPosition;
        // The same swipe again at the last page must change neither the group nor the resting
        // position.
        game.Player.DragBy((0f, 200f), (-300, 0), 0.4f);
        game.Player.Wait(1.2f);
        Assert.Equal(3, bar.currentGroup);
        Assert.Equal(end, bar.Node.AnchoredPosition);

        // The finger goes 60 across but 150 down, so this counts as steep and turns no page.
        game.Player.DragBy((0f, 280f), (60, -150), 0.4f);
        game.Player.Wait(1.2f);
        Assert.Equal(3, bar.currentGroup);

        // From page 3 the swipes lead to 2 and then 1, and the third has nowhere left to go.
        for (var turn = 0; turn < 3; turn++)
        {
            game.Player.DragBy((0f, 200f), (300, 0), 0.4f);
            game.Player.Wait(1.2f);
        }
        Assert.Equal(1, bar.currentGroup);
    }

    /// <summary>
    /// "08" and " 8" would equal 8 if read as numbers, so these cases show that the text itself is
    /// compared.
    /// </summary>
    [Theory]
    [InlineData("08")]
    [InlineData(" 8")]
    [InlineData("")]
    public void Only_the_bare_answer_is_taken_and_a_wrong_one_stays_as_typed(string typed)
    {
        var game = GameSession.Open("LevelData/Level125");
        game.Player.Click("answer");
        game.Player.Type(typed);
        game.Player.Click("OK");
        Assert.True(game.Player.Sees("cross"));
        game.Player.Wait(1.6f);
        Assert.Equal(typed, game.Script<Level125.GamePlay>().ansInput.Text);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("Clear");
        game.Player.Click("answer");
        game.Player.Type("8");
        // The Enter key submits the answer just as the OK button does.
        game.Player.Tap(Key.Enter);
        game.WaitForWin();
    }

    [Fact]
    public void The_shield_grows_only_under_the_fingers_and_once_full_size_it_wins_and_stays_so()
    {
        var game = GameSession.Open("LevelData/Level126");
        var shield = game.Player.Find("shield");
        var small = shield.Scale.X;
        // The wheel turns at a point away from the shield, so the size must not change at all.
        game.Player.Wheel((-250f, 250f), 6);
        Assert.Equal(small, shield.Scale.X);

        game.Player.Wheel("shield", 4);
        // Four notches must show some growth but stay short of the size that wins.
        Assert.InRange(shield.Scale.X, small + 0.05f, 0.85f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Wheel("shield", 14);
        game.WaitForWin();
        Assert.InRange(shield.Scale.X, 0.9f, 1);
        Assert.True(shield.Require<ZoomImage>().IsStopped);
    }
}
