namespace Trickbox.Playtest;

static class ScreenLevel110
{
    const string Path = "LevelData/Level110";
    const int Arrows = 15;

    /// <summary>
    /// The barrel turns 90 degrees a second, so a shot every 32 steps lands 48 degrees on: in two turns the fifteen arrows
    /// stand 24 degrees apart.
    /// </summary>
    const int StepsBetweenShots = 32;

    /// <summary>A whole turn of the barrel, which brings the first arrow back to where the second will strike.</summary>
    const int StepsInATurn = 240;

    [Walkthrough(Path)]
    public static void FireOnTheBeat(Player player)
    {
        player.Wait(0.5f);
        for (var shot = 1; shot <= Arrows; shot++)
        {
            var pressedAt = player.World.Frame;
            player.Click("Fire");
            if (shot == Arrows / 2) player.Snap();
            while (player.World.Frame - pressedAt < StepsBetweenShots) player.Step();
        }
        player.Wait(1);
    }

    [Loss(Path)]
    public static void FireIntoTheFirstArrow(Player player)
    {
        var firstAt = player.World.Frame;
        player.Click("Fire");
        while (player.World.Frame - firstAt < StepsInATurn) player.Step();
        player.Click("Fire");
        player.Wait(2);
    }
}
