namespace Trickbox.Playtest;

static class ScreenLevel56
{
    const string Path = "LevelData/Level56";

    const float RunnerX = -150;

    /// <summary>Where things are along the path, and how far ahead of the rabbit each is when she jumps for it.</summary>
    static readonly (float X, float Ahead, string What)[] Jumps =
        [(430, 170, "bramble"), (900, 40, "crate"), (1950, 170, "bramble")];

    [Walkthrough(Path)]
    public static void WalkJumpAndBumpTheCrate(Player player)
    {
        var woods = player.Find("woods");
        player.KeyDown(Key.D);
        foreach (var (x, ahead, what) in Jumps)
        {
            player.WaitUntil(() => x + Scrolled() - RunnerX < ahead, $"the {what}");
            player.Tap(Key.W);
            if (what == "crate") player.Snap();
        }
        player.Wait(2);
        player.KeyUp(Key.D);

        float Scrolled() => woods.Position.X * player.World.Camera.PixelsPerUnit;
    }

    [Loss(Path)]
    public static void WalkIntoTheBrambles(Player player) => player.Hold(Key.D, 3);
}
