using System.Diagnostics;

namespace Trickbox.Playtest;

/// <summary>Runs scenes as fast as they go and holds them to the frame budget.</summary>
/// <param name="show">Draws a world and presents the picture.</param>
sealed class Bench(Action<World> show)
{
    /// <summary>Left out of the figures: shaders and code are still being compiled.</summary>
    const int WarmUpFrames = 60;

    const int MeasuredFrames = 600;

    /// <summary>Prints a row per scene. True if all kept their budgets.</summary>
    public bool Run(IEnumerable<BenchScene> scenes, TextWriter output)
    {
        output.WriteLine(BenchResult.Header);
        bool allWell = true;
        foreach (var scene in scenes)
        {
            var result = Measure(scene);
            output.WriteLine(result);
            allWell &= result.Fault is null;
        }
        return allWell;
    }

    BenchResult Measure(BenchScene scene)
    {
        long start = Stopwatch.GetTimestamp();
        var world = scene.Load();
        TimeFrame(world);
        double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        for (int frame = 0; frame < WarmUpFrames; frame++) TimeFrame(world);

        var times = new double[MeasuredFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < times.Length; frame++) times[frame] = TimeFrame(world);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(times);
        return new BenchResult(
            scene, load, times[times.Length / 2], times[times.Length * 99 / 100], allocated / times.Length, Environment.WorkingSet);
    }

    double TimeFrame(World world)
    {
        long start = Stopwatch.GetTimestamp();
        world.Step();
        show(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
