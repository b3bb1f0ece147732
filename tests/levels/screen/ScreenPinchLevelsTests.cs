/*
 * Plays three levels in which things are resized, with the mouse wheel doing the work of a pinch.
 * The tests mix wheel turns with one-finger presses and drags, then read the scale, position or
 * touchability of the nodes and the session's verdict. Size decides the outcome in the levels with
 * the boat, the monster and the two bodies, so the wheel turns have to come before the drag or the
 * wait that should win.
 */
namespace Trickbox.Tests;

public class ScreenPinchLevelsTests
{
    const string Lake = "LevelData/Level94";

    [Fact]
    public void One_finger_leaves_the_boat_a_toy_and_only_a_release_at_full_size_sails()
    {
        var game = GameSession.Open(Lake);
        var boat = game.Player.Find("boat");
        var toy = boat.Scale.X;
        game.Player.Press("boat water");
        game.Player.MoveBy((120, 60));
        game.Player.Release();
        Assert.Equal(toy, boat.Scale.X);

        // Four notches grow the boat visibly but leave it under 0.9, so letting go here must not
        // sail it.
        game.Player.Wheel("boat water", 4);
        Assert.InRange(boat.Scale.X, toy + 0.1f, 0.9f);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Wheel("boat water", 8);
        // An exact 1, since growth stops at full size however many notches are left over.
        Assert.Equal(1, boat.Scale.X);
        game.WaitForWin();
    }

    const string Bedroom = "LevelData/Level89";

    [Fact]
    public void At_the_old_smallest_size_the_monster_never_fits_the_jar_and_at_the_templates_it_does()
    {
        var game = GameSession.Open(Bedroom);
        var monster = game.Script<Level89.Monster>();
        var start = monster.Node.Position;
        // The limit is set by hand to show that it alone decides the fit: twelve notches run into
        // 0.4, which is too big for the jar, while 0.3 goes in.
        monster.minScale = 0.4f;
        game.Player.Wheel("monster", -12);
        Assert.Equal(0.4f, monster.Node.Scale.X);
        game.Player.Drag("monster", onto: "jar mouth");
        game.Player.Wait(1);
        Assert.Equal(Verdict.Open, game.Verdict);
        Assert.True((monster.Node.Position - start).Length < 0.01f);

        monster.minScale = 0.3f;
        game.Player.Wheel("monster", -3);
        game.Player.Drag("monster", onto: "jar mouth");
        game.WaitForWin();
    }

    [Fact]
    public void A_tap_on_the_monster_raises_a_passing_hit_and_a_drag_let_go_elsewhere_does_not()
    {
        var game = GameSession.Open(Bedroom);
        // Counts the visible ones, so a hit that has faded but still has a node is left out.
        int Hits() => game.Player.FindAll("damage").Count(game.Player.IsVisible);
        game.Player.Click("monster");
        game.Player.Step();
        Assert.Equal(1, Hits());
        var damage = game.Player.FindAll("damage").First(game.Player.IsVisible);
        // The amount varies from 500 to 999, so the pattern is checked and not a number.
        Assert.Matches("^- [5-9][0-9][0-9]$", damage.Require<Label>().Text);
        game.Player.Wait(1.2f);
        Assert.Equal(0, Hits());

        game.Player.DragBy("monster", (-150, 100));
        game.Player.Step();
        Assert.Equal(0, Hits());
        Assert.Equal(Verdict.Open, game.Verdict);
    }

    const string DriveIn = "LevelData/Level91";

    [Fact]
    public void A_held_body_shields_the_other_and_one_that_reached_its_size_alone_is_shut_off()
    {
        var game = GameSession.Open(DriveIn);
        var (sun, moon) = (game.Player.Find("sun"), game.Player.Find("moon"));
        game.Player.Press("moon");
        Assert.False(sun.Touchable);
        game.Player.Release();
        // The other body becomes touchable again a step after the release, not within it.
        game.Player.Step();
        Assert.True(sun.Touchable);

        game.Player.Wheel("sun", -10);
        game.Player.Step();
        // The sun has reached its size and is shut off with no finger on anything, while the moon
        // must stay open for the win.
        Assert.False(sun.Touchable);
        Assert.True(moon.Touchable);
        Assert.Equal(Verdict.Open, game.Verdict);

        game.Player.Wheel("moon", 10);
        game.WaitForWin();
    }

    [Fact]
    public void The_car_drives_after_the_finger_until_it_is_stopped()
    {
        var game = GameSession.Open(DriveIn);
        var car = game.Script<Level91.Car>();
        var start = car.Node.Position;
        game.Player.DragBy("car", (150, 0));
        game.Player.Wait(0.3f);
        var driven = car.Node.Position;
        Assert.InRange(driven.X - start.X, 1.2f, 1.6f);

        car.StopMoving();
        game.Player.DragBy("car", (-150, 0));
        // The same wait that let the car drive over 1.2 units before, so a car that still followed
        // would have moved.
        game.Player.Wait(0.3f);
        Assert.Equal(driven, car.Node.Position);
    }
}
