using SkiaSharp;
using Trickbox.Desktop;
using static Trickbox.Playtest.FrameTimer;

namespace Trickbox.Playtest;

/// <summary>
/// Runs made-up scenes, and then each template's walkthrough, in the real window at full speed, and holds them to the budgets.
/// A frame is a step, drawing, and handing the picture over; a load is the frame in which the level replaces the one before.
/// </summary>
sealed class Bench(FrameTimer timer, TextWriter output)
{
    const double FrameBudget = 8;

    /// <summary>No frame but a load's may miss a refresh of a 60 Hz display.</summary>
    const double WorstFrameBudget = 1000.0 / 60;

    const double LoadBudget = 100;
    const long RestingBytesBudget = 1024;
    const long MemoryBudget = 300;
    const double MemoryGrowthBudget = 1.1;

    /// <summary>Left out of the figures: shaders and code are still being compiled.</summary>
    const int WarmUpFrames = 60;

    const int MeasuredFrames = 600;
    const int FurtherLoads = 300;

    const string LoadFile = "/proc/loadavg";

    static readonly SKSizeI WindowSize = new(540, 960);

    bool allWell = true;

    static long Megabytes => Environment.WorkingSet >> 20;

    /// <summary>
    /// Measures those templates, after the made-up scenes if asked, or, given none, everything. True if all kept their budgets.
    /// </summary>
    /// <exception cref="DisplayException">There is no display.</exception>
    public static bool Run(IReadOnlyList<string> paths, bool withScenes, TextWriter output)
    {
        WarmUp.Start();
        using var window = new GameWindow(WindowSize, waitForDisplay: false);
        var drawn = window.UsesGl ? "with OpenGL" : "in memory";
        output.WriteLine($"{window.Pixels.Width} x {window.Pixels.Height}, drawn {drawn}{LoadAverage}");
        output.WriteLine($"{"scene",-28}{"load ms",9}{"p50 ms",9}{"p99 ms",9}{"worst ms",9}{"B/frame",9}{"RAM MB",9}");

        WarmUp.Finish(window);
        var bench = new Bench(new FrameTimer(window), output);
        if (withScenes || paths.Count == 0)
        {
            foreach (var (name, make, isResting) in StressScenes.All) bench.MeasureScene(name, make(), isResting);
        }
        if (paths.Count > 0) bench.MeasureTemplates(paths);
        else
        {
            paths = [.. LevelSet.Templates.Paths];
            bench.MeasureMemory(bench.MeasureTemplates(paths), paths);
        }
        output.WriteLine($"done{LoadAverage}");
        return bench.allWell;
    }

    /// <summary>
    /// The machine's load over the last minute, where the system tells it: the figures of a busy machine are not those of a
    /// quiet one, as the driver draws on every core.
    /// </summary>
    static string LoadAverage =>
        File.Exists(LoadFile) && File.ReadAllText(LoadFile).Split(' ') is [var lastMinute, ..] ? $", load average {lastMinute}" : "";

    void MeasureScene(string name, World world, bool isResting)
    {
        timer.Frames(world, WarmUpFrames);
        timer.Reset();
        timer.Frames(world, MeasuredFrames);
        ReportFrames(name, load: null, isResting);
    }

    GameSession MeasureTemplates(IReadOnlyList<string> paths)
    {
        var game = GameSession.Open(paths[0]);
        game.Player.Advance = timer.Frame;
        timer.Frames(game.World, WarmUpFrames);

        var loads = new List<double>();
        foreach (var path in paths)
        {
            loads.Add(Load(game, path));
            Walkthroughs.Win(game, path);
            ReportFrames(path, loads[^1], isResting: false);
        }
        Report($"a load takes {Percentile(loads, 95):0} ms at p95", Percentile(loads, 95) < LoadBudget);
        return game;
    }

    void MeasureMemory(GameSession game, IReadOnlyList<string> paths)
    {
        var memory = Megabytes;
        Report($"the process holds {memory} MB", memory < MemoryBudget);
        for (var load = 0; load < FurtherLoads; load++)
        {
            Load(game, paths[load % paths.Count]);
            timer.Frames(game.World, 10);
        }
        Report($"and {Megabytes} MB after {FurtherLoads} more loads", Megabytes <= memory * MemoryGrowthBudget);
    }

    double Load(GameSession game, string path)
    {
        game.SwitchTo(path);
        timer.Frame(game.World);
        var time = timer.Times[^1];
        timer.Reset();
        return time;
    }

    void ReportFrames(string name, double? load, bool isResting)
    {
        var (median, p99, worst) = (Percentile(timer.Times, 50), Percentile(timer.Times, 99), timer.Times.Max());
        var bytes = timer.BytesPerFrame;
        Report($"{name,-28}{load,9:0}{median,9:0.00}{p99,9:0.00}{worst,9:0.00}{bytes,9}{Megabytes,9}",
            p99 < FrameBudget && worst < WorstFrameBudget && !(isResting && bytes >= RestingBytesBudget));
    }

    void Report(string figures, bool withinBudget)
    {
        output.WriteLine($"{figures}  {(withinBudget ? "ok" : "FAILED over budget")}");
        allWell &= withinBudget;
    }
}
