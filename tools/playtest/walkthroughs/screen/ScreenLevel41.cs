/*
 * Drives a car with held keys, round a corner and up into a bay freed by dragging a turtle out of
 * it. The loss drives up at x -65 with neither step.
 */
namespace Trickbox.Playtest;

static class ScreenLevel41
{
    [Walkthrough("LevelData/Level41")]
    public static void MoveATurtle(Player player)
    {
        DriveRoundTheCorner(player);
        var turtle = player.FindAll("parked").Where(parked => IsTurtle(parked) && parked.Position.Y > 0)
            .MaxBy(parked => parked.Position.X)!;
        // Read before the drag, because the turtle's old place is the bay the car must enter.
        var bay = player.Where(turtle);
        player.Drag(turtle, onto: (bay.X, 0));
        player.Wait(0.4f);
        player.Snap();
        DriveUpInto(player, bay.X);
    }

    [Loss("LevelData/Level41")]
    public static void BumpACar(Player player) => DriveUpInto(player, -65);

    public static bool IsTurtle(Node parked) => parked.Require<Sprite>().Art!.Name.EndsWith("turtle", StringComparison.Ordinal);

    public static void DriveRoundTheCorner(Player player)
    {
        player.Hold(Key.W, 3);
        player.Wait(2);
    }

    public static void DriveUpInto(Player player, float x)
    {
        var car = player.Find("car");
        HoldUntil(player, Key.W, () => player.Where(car).X > x - 20);
        // Angles wrap at 360, so both sides of zero count: 350 and 5 end the turn, 340 does not.
        HoldUntil(player, Key.A, () => car.Angle is > 347 or < 90);
        player.Hold(Key.W, 1);
    }

    static void HoldUntil(Player player, Key key, Func<bool> isThere)
    {
        player.KeyDown(key);
        player.WaitUntil(isThere, "the car to get there");
        player.KeyUp(key);
        player.Wait(0.2f);
    }
}
