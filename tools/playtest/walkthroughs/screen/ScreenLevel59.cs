namespace Trickbox.Playtest;

static class ScreenLevel59
{
    const string Path = "LevelData/Level59";

    /// <summary>Where the van sits in each lane, just clear of the other lane's roadblocks.</summary>
    const float LaneX = 100;

    /// <summary>How far above the van a roadblock makes a driver change lanes, and how far below it stops mattering.</summary>
    const float LookAhead = 520, Behind = 160;

    /// <summary>A roadblock this close to the van's height in the other lane keeps it where it is.</summary>
    const float Beside = 170;

    const float RaceTime = 90;

    [Walkthrough(Path)]
    public static void DodgeIntoTheClearLane(Player player)
    {
        player.Click("Start the van");
        player.Press("car");
        for (var step = 0; step < RaceTime * Time.StepsPerSecond && !player.Sees("tick"); step++)
        {
            if (step == 10 * Time.StepsPerSecond) player.Snap();
            var van = player.Where("car");
            var bars = player.FindAll("roadblock").Select(bar => player.Where(bar)).ToList();
            var ahead = bars.Any(bar => bar.Y > van.Y - Behind && bar.Y < van.Y + LookAhead && MathF.Sign(bar.X) == MathF.Sign(van.X));
            var beside = bars.Any(bar => MathF.Abs(bar.Y - van.Y) < Beside && MathF.Sign(bar.X) != MathF.Sign(van.X));
            if (ahead && !beside) player.MoveTo(player.Cursor with { X = player.Cursor.X - van.X - MathF.Sign(van.X) * LaneX }, 0.1f);
            else player.Step();
        }
        player.Release();
    }

    [Loss(Path)]
    public static void StayInOneLane(Player player) => player.Click("Start the van");
}
