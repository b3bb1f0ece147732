using System.Diagnostics;
using Trickbox.Desktop;

namespace Trickbox.Playtest;

/// <summary>Steps a world, shows it in the window, and notes what each such frame cost.</summary>
sealed class FrameTimer(GameWindow window)
{
    readonly List<double> times = [];
    long allocated;

    /// <summary>In milliseconds, since the last <see cref="Reset"/>.</summary>
    public IReadOnlyList<double> Times => times;

    public long BytesPerFrame => allocated / times.Count;

    public static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is var sorted ? sorted[sorted.Count * percent / 100] : 0;

    public void Reset()
    {
        times.Clear();
        allocated = 0;
    }

    public void Frame(World world)
    {
        // A window that never reads its events is marked as hung by the desktop.
        SDL.SDL3.SDL_PumpEvents();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Step();
        window.Show(world);
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        times.Add(time);
    }

    public void Frames(World world, int count)
    {
        for (var frame = 0; frame < count; frame++) Frame(world);
    }
}
