/*
 * Checks the three parts of this level that depend on how the pointer moves or on the order of
 * play: the magnifying glass, which only a quick flick knocks aside, the feeding of the animals,
 * counted down in targetActions, and the thrown ball. The glass links the first two, since the
 * kitten behind it takes its milk only after FlickTheGlassAside has moved it.
 */
namespace Trickbox.Tests;

public class ScreenLevel93Tests
{
    const string Path = "LevelData/Level93";

    [Fact]
    public void Slow_drags_never_move_the_glass_and_a_mouse_flick_knocks_it_aside_once()
    {
        var game = GameSession.Open(Path);
        var glass = game.Player.Find("magnifying glass");
        var holder = glass.Parent;
        var at = glass.Position;
        // 400 in two seconds is a long way but slow, so distance alone must not be enough.
        game.Player.DragBy("magnifying glass", (400, 0), seconds: 2);
        game.Player.Wait(1);
        Assert.Equal(at, glass.Position);

        // Every step of this flick is well under the threshold; only the short span together is over it.
        ScreenLevel93.FlickTheGlassAside(game.Player);
        game.Player.Wait(1);
        var knocked = glass.Position;
        Assert.InRange(Vec2.Distance(at, knocked), 1.19f, 1.21f);
        // The knock also moves the glass one level up in the tree, from its holder to the holder's
        // parent.
        Assert.Equal(holder!.Parent, glass.Parent);
        Assert.True(game.Script<Level93.MoveWithDragDirection>().isMovedUp);

        // A flick the other way tries to knock it a second time, and the glass must stay where the
        // first one put it.
        game.Player.Flick("magnifying glass", (-300, 0));
        game.Player.Wait(1);
        Assert.Equal(knocked, glass.Position);
    }

    [Fact]
    public void The_tiger_takes_no_milk_but_the_kitten_takes_a_saucer_left_lying_there_and_any_order_wins_at_the_third()
    {
        var game = GameSession.Open(Path);
        var count = game.Script<Level93.GamePlay>();
        // The glass is still in front, so this earns a cross, but the milk stays where it was
        // dropped.
        game.Player.Drag("milk", onto: "kitten");
        game.Player.Wait(0.2f);
        Assert.True(game.Player.Sees("cross"));
        game.Player.Drag("bone", onto: "goldfish bowl");
        game.Player.Wait(1.6f);
        // Neither the milk nor the bone for the goldfish has counted, so all three actions are
        // still open.
        Assert.Equal(3, count.targetActions);

        ScreenLevel93.FlickTheGlassAside(game.Player);
        game.Player.Wait(1.2f);
        // The milk was not dragged again. Taking the glass away is enough for the kitten to drink
        // it, which brings the count from 3 to 2.
        Assert.Equal(2, count.targetActions);
        game.Player.Drag("bone", onto: "dog");
        game.Player.Wait(1.2f);
        Assert.Equal(Verdict.Open, game.Verdict);
        game.Player.Drag("fish flakes", onto: "goldfish bowl");
        game.WaitForWin();
        Assert.Equal(0, count.targetActions);
    }

    [Fact]
    public void The_ball_is_thrown_by_the_mouses_last_movement_and_stays_at_its_height_when_dragged_low()
    {
        var game = GameSession.Open(Path);
        var ball = game.Player.Find("ball");
        game.Player.Wait(1);
        var resting = ball.Position.Y;
        game.Player.Press("ball");
        game.Player.MoveBy((-200, -150), 0.5f);
        game.Player.Wait(0.3f);
        // The pointer is 150 below where it took hold, but the ball is kept from sinking under its
        // resting height.
        Assert.Equal(resting, ball.Position.Y, 0.01f);

        game.Player.MoveBy((0, 500), 0.5f);
        // In all the pointer goes 50 to the left (-200 + 150), but its last movement is to the
        // right. The positive speed checked below can therefore only come from that last part.
        game.Player.MoveBy((150, 40), 0.1f);
        game.Player.Release();
        game.Player.Step();
        var body = ball.Require<Body>();
        Assert.True(body.Velocity.X > 1, $"the ball was thrown at {body.Velocity}");
    }
}
