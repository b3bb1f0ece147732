using System.Diagnostics;
using SkiaSharp;
using Trickbox.Desktop;

namespace Trickbox.Playtest;

/// <summary>Runs scenes as fast as they go and holds them to the frame budget.</summary>
static class Bench
{
    /// <summary>Left out of the figures: shaders and code are still being compiled.</summary>
    const int WarmUpFrames = 60;

    const int MeasuredFrames = 600;

    static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>Opens a window and prints a row per scene. True if all kept their budgets.</summary>
    /// <exception cref="DisplayException">There is no display.</exception>
    public static bool Run(IEnumerable<BenchScene> scenes, TextWriter output)
    {
        ArtLibrary.Warm();
        using var window = new GameWindow(WindowSize, waitForDisplay: false);
        output.WriteLine($"{window.Pixels.Width} x {window.Pixels.Height}, drawn {(window.UsesGl ? "with OpenGL" : "in memory")}");
        output.WriteLine(BenchResult.Header);
        bool allWell = true;
        foreach (var scene in scenes)
        {
            var result = Measure(scene, window);
            output.WriteLine(result);
            allWell &= result.Fault is null;
        }
        return allWell;
    }

    static BenchResult Measure(BenchScene scene, GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        var world = scene.Load();
        TimeFrame(world, window);
        double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        for (int frame = 0; frame < WarmUpFrames; frame++) TimeFrame(world, window);

        var times = new double[MeasuredFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < times.Length; frame++) times[frame] = TimeFrame(world, window);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(times);
        var (median, p99) = (times[times.Length / 2], times[times.Length * 99 / 100]);
        return new BenchResult(scene, load, median, p99, allocated / times.Length, Environment.WorkingSet);
    }

    static double TimeFrame(World world, GameWindow window)
    {
        // A window that never reads its events is marked as hung by the desktop.
        SDL.SDL3.SDL_PumpEvents();
        long start = Stopwatch.GetTimestamp();
        world.Step();
        window.Show(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
