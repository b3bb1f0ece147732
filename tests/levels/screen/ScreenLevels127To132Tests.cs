/*
 * Plays levels 127, 128 and 130 to 132, covering random placement, counters, parcel deliveries,
 * hidden stars, shaking and resizing. The tests act through the simulated player, but where one
 * finger or a wheel notch is too coarse they set a node's position or scale directly and let the
 * level react. Several check in the middle of a move, because colliders, counters and the verdict
 * change at different moments.
 */
namespace Trickbox.Tests;

public class ScreenLevels127To132Tests
{
    const string Stage = "LevelData/Level128";

    /// <summary>
    /// The seed changes the random draw, so the rule is tried on several placements instead of one
    /// lucky one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_two_hiding_mice_take_two_different_spots_behind_the_props(int seed)
    {
        var game = GameSession.Open(Stage, seed);
        game.Player.Step();
        var spots = game.Player.Find("spots").Children.Select(spot => spot.Position).ToList();
        // Turns each mouse into the number of the spot it stands on. A mouse that is on no spot
        // gives -1, which the range check below catches.
        var taken = game.Player.FindAll("hiding mouse").Select(mouse => spots.FindIndex(at => Vec2.Distance(at, mouse.Position) < 0.01f)).ToList();

        Assert.Equal(2, taken.Count);
        Assert.All(taken, index => Assert.InRange(index, 0, spots.Count - 1));
        Assert.NotEqual(taken[0], taken[1]);
    }

    [Fact]
    public void Six_is_crossed_and_kept_on_the_counter_and_eight_wins()
    {
        var game = GameSession.Open(Stage);
        for (var step = 0; step < 6; step++) game.Player.Click("Up");
        game.Player.Click("OK");
        game.Player.Wait(1.5f);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.Equal("6", game.Player.Read("display"));

        // Two more clicks make 8 only because the 6 was kept. From a cleared counter they would
        // make 2.
        game.Player.Click("Up");
        game.Player.Click("Up");
        game.Player.Click("OK");
        game.WaitForWin();
    }

    const string Beach = "LevelData/Level130";

    [Fact]
    public void A_parcel_at_the_wrong_hut_slides_home_untouchable_and_the_right_hut_takes_it()
    {
        var game = GameSession.Open(Beach);
        game.Player.Wait(0.3f);
        var parcel = game.Player.Find("parcel 1");
        var home = parcel.LocalPosition;
        game.Player.Drag("parcel 1", onto: "hut 3");
        game.Player.Step();
        // With its collider off, the sliding parcel can neither be picked up nor touch another hut
        // on the way.
        Assert.False(parcel.Require<BoxCollider>().Enabled);
        Assert.True(game.Player.Sees("cross mark"));
        game.Player.Wait(0.6f);
        Assert.Equal(home, parcel.LocalPosition);
        Assert.True(parcel.Require<BoxCollider>().Enabled);

        game.Player.Drag("parcel 1", onto: "hut 1");
        game.Player.Wait(0.8f);
        Assert.Equal(1, game.Script<Level130.GamePlay>().countThingTriggers);
        // A delivered parcel is counted and its node is destroyed, unlike a refused one, which
        // goes back into play.
        Assert.False(parcel.IsAlive);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.02f)]
    public void The_parcel_under_the_mug_counts_only_while_the_mug_is_well_away(float seconds)
    {
        var game = GameSession.Open(Beach);
        game.Player.Wait(0.3f);
        var box = game.Player.Find("parcel 4").Require<BoxCollider>();
        // 50 to the side is not far enough, so the parcel below stays out of reach.
        game.Player.DragBy("mug", (-50, 0), seconds);
        game.Player.Wait(0.2f);
        Assert.False(box.Enabled);

        // A quick jump sends one drag event, when the mug has not yet caught up with the finger.
        game.Player.DragBy("mug", (-150, 60), seconds);
        game.Player.Wait(0.2f);
        Assert.True(box.Enabled);

        // The three drags add up to zero, so the mug is back where it began and the parcel is
        // covered again.
        game.Player.DragBy("mug", (200, -60), seconds);
        game.Player.Wait(0.2f);
        Assert.False(box.Enabled);
    }

    [Fact]
    public void A_third_and_fourth_delivery_close_together_win_once_when_the_last_has_vanished()
    {
        var game = GameSession.Open(Beach);
        game.Player.Wait(0.3f);
        game.Player.Drag("parcel 1", onto: "hut 1");
        game.Player.Drag("parcel 2", onto: "hut 2");
        // The mug has to be moved off first, or parcel 4 would stay disabled and its hut would not
        // take it.
        game.Player.DragBy("mug", (-190, 60));
        game.Player.Wait(0.8f);
        var parcels = new[] { game.Player.Find("parcel 3"), game.Player.Find("parcel 4") };

        // One finger cannot do it, so the two parcels are dropped onto their huts from the script's side, a step apart.
        parcels[0].Position = game.Player.Find("hut 3").Position;
        game.Player.Step();
        parcels[1].Position = game.Player.Find("hut 4").Position;
        game.Player.Wait(0.45f);
        Assert.Equal(4, game.Script<Level130.GamePlay>().countThingTriggers);
        // All four are counted by now, but the win waits until the last parcel is gone, so the
        // verdict is still open.
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(parcels[1].IsAlive);

        game.WaitForWin();
        game.Player.Wait(0.5f);
        // The extra half second gives a second win time to show up, and the log must still hold
        // one "Winner" line.
        Assert.Single(game.Log.Lines, line => line == "Winner");
    }

    [Fact]
    public void A_sky_star_is_crossed_where_it_was_tapped_and_a_star_found_twice_counts_once()
    {
        var game = GameSession.Open("LevelData/Level131");
        var camp = game.Script<Level131.GamePlay>();
        var sky = game.Player.FindAll("sky star")[0];
        game.Player.Click(sky);
        // The cross has to appear within 10 of the tapped star, not at some fixed place.
        Assert.True(Vec2.Distance(game.Player.Where(sky), game.Player.Where(game.Player.Find("cross mark"))) < 10);
        Assert.Equal(0, camp.countHidden);

        foreach (var _ in Enumerable.Range(0, 4)) game.Player.Click("starfish");
        game.Player.Click("badge");
        game.Player.Click("wand");
        game.Player.Wait(2.5f);
        // Six clicks found three different things: the four on the starfish count as one.
        Assert.Equal(3, camp.countHidden);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Click("biscuit");
        game.WaitForWin();
    }

    [Fact]
    public void Tilting_or_turning_the_phone_leaves_the_apples_up_and_a_shake_brings_them_down()
    {
        var game = GameSession.Open("LevelData/Level132");
        // Each tilt direction is held on its own, and none may bring the apples down. Only Space
        // shakes the phone.
        foreach (var key in new[] { Key.Left, Key.Right, Key.Up, Key.Down }) game.Player.Hold(key, 0.3f);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True(game.Player.Sees("apples"));

        game.Player.Hold(Key.Space, 0.4f);
        Assert.False(game.Player.Sees("apples"));
        Assert.True(game.Player.Sees("full basket"));
        Assert.False(game.Player.Sees("basket"));
        game.WaitForWin();
    }

    const string Photo = "LevelData/Level127";

    [Fact]
    public void The_photo_keeps_its_size_until_it_is_set_up_and_then_shrinks_only_to_just_inside_its_frame()
    {
        var game = GameSession.Open(Photo);
        var photo = game.Script<Level127.ScaleBaby>();
        game.Player.Wheel("photo", -2);
        // A pinch straight after opening is ignored, so the scale is still exactly 1.
        Assert.Equal(1, photo.Node.Scale.X);

        game.Player.Wait(0.5f);
        var frame = photo.Node.Parent!.Size.X;
        Assert.Equal(frame + 530, photo.Node.Size.X);
        game.Player.Wheel("photo", -12);
        // At this scale the photo is 20 narrower than its frame. With a frame of 470 it is 1000
        // wide, and 450 / 1000 gives 0.45.
        Assert.Equal((frame - 20) / (frame + 530), photo.Node.Scale.X, 4);
        game.WaitForWin();
    }

    /// <summary>
    /// The snapping distance lies between these two values: 0.09 above the smallest size is pulled
    /// in, 0.12 is left alone.
    /// </summary>
    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.12f, false)]
    public void A_release_near_the_smallest_size_snaps_to_it_and_wins_and_a_larger_one_does_nothing(float above, bool wins)
    {
        var game = GameSession.Open(Photo);
        var photo = game.Script<Level127.ScaleBaby>();
        game.Player.Wait(0.6f);
        // The scale is set directly to get an exact distance, and the click then supplies the
        // release that is being tested.
        photo.Node.Scale = Vec2.All(photo.minScale + above);
        game.Player.Click("photo");
        game.Player.Wait(0.25f);
        Assert.Equal(wins ? photo.minScale : photo.minScale + above, photo.Node.Scale.X, 4);
        Assert.Equal(wins, photo.Node.Find("baby")!.Require<Sprite>().Art!.ToString().Contains("awake"));

        game.Player.Wait(2);
        Assert.Equal(wins ? Verdict.Won : Verdict.Open, game.Verdict);
    }
}
