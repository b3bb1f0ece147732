/*
 * Plays two levels: one by stopping the watch around a drag, the other by shooting until "Tug!"
 * appears.
 */
namespace Trickbox.Playtest;

public static class ScreenLevel35
{
    [Walkthrough("LevelData/Level35")]
    public static void StopTime(Player player)
    {
        // Three flights alone are a loss, so the stopwatch steps have to follow them.
        FlyThreeTimes(player);
        player.Click("stopwatch");
        player.Drag("bird", onto: "balloon");
        player.Wait(0.3f);
        player.Snap();
        player.Click("stopwatch");
    }

    [Loss("LevelData/Level35")]
    public static void FlyThreeTimes(Player player)
    {
        for (var flight = 0; flight < 3; flight++) player.Click("Fly!");
    }

    [Walkthrough("LevelData/Level35_b")]
    public static void MakeTheDogBark(Player player)
    {
        ShootUntilHeHangsOn(player);
        player.Click("Tug!");
        player.Wait(1);
        player.Snap();
        player.Click("cat");
    }

    public static void ShootUntilHeHangsOn(Player player)
    {
        const int mostShots = 30;
        // The cap of 30 keeps the loop from running on if "Tug!" never shows.
        for (var shot = 0; shot < mostShots && !player.Sees("Tug!"); shot++)
        {
            // He will have left that side by the time the ball gets there.
            player.WaitUntil(() => player.Where("keeper").X * MathF.Sign(player.Where("target").X) > 100, "an opening");
            player.Click("Shoot!");
            // Either button marks the end of a shot: "Shoot!" allows another, while "Tug!" ends
            // the loop.
            player.WaitUntil(() => player.Sees("Shoot!") || player.Sees("Tug!"), "the shot to end");
        }
    }
}
