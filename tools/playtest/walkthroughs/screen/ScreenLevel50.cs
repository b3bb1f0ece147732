namespace Trickbox.Playtest;

static class ScreenLevel50
{
    const string Path = "LevelData/Level50";

    [Walkthrough(Path)]
    public static void GoRoundTheWorld(Player player)
    {
        var world = player.Find("world");
        player.KeyDown(Key.A);

        // The middles of the two cacti and the two cracks in the ice, along the strip of land.
        foreach (var obstacle in new[] { -480, -830, -1272, -1537 })
        {
            player.WaitUntil(() => player.Where("hen").X - world.Position.X * player.World.Camera.PixelsPerUnit < obstacle + 140, "the next obstacle");
            player.Tap(Key.W);
            if (obstacle == -1272) player.Snap();
        }
        player.Wait(1.2f);
        player.KeyUp(Key.A);
    }

    [Loss(Path)]
    public static void JumpTheRiver(Player player)
    {
        player.KeyDown(Key.D);
        player.Wait(0.2f);
        player.Tap(Key.W);
        player.Wait(1.2f);
        player.KeyUp(Key.D);
    }

    [Loss(Path)]
    public static void WalkIntoACactus(Player player) => player.Hold(Key.A, 2);
}
