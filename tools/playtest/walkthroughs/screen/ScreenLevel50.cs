/*
 * Holds A to walk the hen and taps W before each of three obstacles. The losses walk with A
 * without jumping, or go the other way with D and jump.
 */
namespace Trickbox.Playtest;

static class ScreenLevel50
{
    const string Path = "LevelData/Level50";

    [Walkthrough(Path)]
    public static void GoRoundTheWorld(Player player)
    {
        var world = player.Find("world");
        player.KeyDown(Key.A);

        // The middles of the two cacti and the crack in the ice, along the strip of land.
        foreach (var obstacle in new[] { -450, -870, -1272 })
        {
            // Taking off the scroll gives the hen's place along the strip. She jumps 150 before
            // the obstacle's middle, so at -300 for the one at -450.
            player.WaitUntil(() => player.Where("hen").X - Scrolled() < obstacle + 150, "the next obstacle");
            player.Tap(Key.W);
            if (obstacle == -1272) player.Snap();
        }
        player.Wait(2.6f);
        player.KeyUp(Key.A);

        float Scrolled() => world.Position.X * player.World.Camera.PixelsPerUnit;
    }

    [Loss(Path)]
    public static void JumpAtTheCrocodile(Player player)
    {
        player.KeyDown(Key.D);
        player.Wait(0.2f);
        player.Tap(Key.W);
        player.Wait(1.2f);
        player.KeyUp(Key.D);
    }

    [Loss(Path)]
    public static void WalkIntoACactus(Player player) => player.Hold(Key.A, 2.2f);
}
