/*
 * Lets the rigged spin end, then turns the wheel by hand to the middle of the prize range.
 */
namespace Trickbox.Playtest;

static class ScreenLevel64
{
    const string Tag = "LevelData/Level64";
    const float Grip = 140, StepDegrees = 8;

    [Walkthrough(Tag)]
    public static void TurnItByHand(Player player)
    {
        player.Click("Spin");
        var wheel = player.Find("wheel").Require<Level64.CircleAround>();
        player.WaitUntil(() => wheel.isCoroutineAllowed, "the rigged spin to end");
        player.Wait(1);
        TurnWheel(player, (Level64.CircleAround.PrizeFrom + Level64.CircleAround.PrizeTo) / 2);
    }

    /// <summary>Takes the wheel at its top and turns it clockwise to the angle, waiting for it to catch up before letting go.</summary>
    public static void TurnWheel(Player player, float angle)
    {
        var centre = player.Where("wheel");
        player.Press(centre + Around(90));
        // Adding 360 keeps the clockwise turn from going negative: from 30 to 300 it is 90.
        var turn = (player.Find("wheel").Angle - angle + 360) % 360;
        for (var done = 0f; done < turn; done = MathF.Min(turn, done + StepDegrees))
            player.MoveTo(centre + Around(90 - done), 0.03f);
        // The loop stops short of the full turn: for 20 it moves to 0, 8 and 16, and this makes
        // the last 4.
        player.MoveTo(centre + Around(90 - turn), 0.03f);
        player.Wait(2);
        player.Snap();
        player.Release();
    }

    static Vec2 Around(float degrees) => Vec2.FromAngle(degrees) * Grip;
}
