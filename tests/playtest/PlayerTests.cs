/*
 * Checks that the simulated player is bound as a real mouse is: gliding stops at the edge of the
 * screen, and a click waits until its target can be pressed.
 */
namespace Trickbox.Tests;

public class PlayerTests
{
    readonly World world = new();
    readonly Player player;

    public PlayerTests() => player = new(world);

    [Fact]
    public void The_player_reaches_no_further_than_a_mouse_in_the_window_does()
    {
        player.Press((0, 0));
        player.MoveTo((2000, 0));
        Assert.Equal((720, 640), Input.PointerPosition);
        player.Release();

        // Aiming at a point off the screen throws before the mouse moves, whereas the move above
        // was clamped.
        Assert.Throws<PlaytestException>(() => player.Click((400, 0)));
    }

    [Fact]
    public void A_click_that_waits_for_the_way_to_open_lands_on_its_target_and_not_where_the_mouse_waited()
    {
        var canvas = Canvas.Create("canvas", null, 0);
        var clicked = new List<string>();
        foreach (var (name, x) in new[] { ("waiting spot", -200f), ("target", 200f) })
        {
            canvas.AddChild(name, (x, 0), (150, 150)).With(new HitArea(), new Button(() => clicked.Add(name)));
        }
        // Added last, so it covers both buttons until the delay hides it.
        var blocker = canvas.AddChild("blocker").Stretch().With(new HitArea { Hit = HitMode.Solid });
        player.MoveTo((-200, 0));
        Tweens.Delay(1, blocker.Hide);

        player.Click("target");

        Assert.Equal(["target"], clicked);
    }
}
