using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Trickbox.Desktop;

/// <summary>Runs a world in a window, in real time, until either asks to quit.</summary>
sealed class GameLoop(World world, GameWindow window)
{
    static readonly TimeSpan SaveRetryInterval = TimeSpan.FromSeconds(15);

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly StepPacer pacer = new(TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond));
    TimeSpan nextSave;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        var events = new WindowEvents(window, world);

        // The picture comes first: the icon and finding the speakers can take a while.
        Advance(steps: 1);
        window.Settle();
        var drawn = window.UsesGl ? "with OpenGL" : "in memory";
        Log.Info($"First frame after {Launcher.SinceStart().TotalMilliseconds:0} ms, drawn {drawn}.");
        window.SetIcon(Art.Get("ui/app-icon"));
        WarmUp.Finish(window);
        world.MakeCurrent();
        using var speakers = AudioDevice.TryOpen(world.Host.Mixer);
        if (speakers is null) Log.Info("There is no audio device; playing silently.");

        while (!world.QuitRequested)
        {
            speakers?.Paused = world.IsPaused;
            SDL.SDL3.SDL_DelayNS((ulong)pacer.UntilNextStep(clock.Elapsed).TotalNanoseconds);

            // The last picture was filled in while we waited, and goes up when a display would show it.
            window.Settle();
            events.Deliver();
            if (!world.IsPaused && pacer.TakeSteps(clock.Elapsed) is var steps and > 0) Advance(steps);
        }
        world.Quit();
    }

    static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.PostClose();
    }

    void Advance(int steps)
    {
        for (var i = 0; i < steps; i++) world.Step();
        SaveChanges();
        window.Show(world);
    }

    /// <summary>A desktop program can be killed without warning, so what the player sees has always been saved.</summary>
    void SaveChanges()
    {
        if (world.Host.Store is not FileSettingsStore save || clock.Elapsed < nextSave) return;

        save.Flush();
        if (save.IsFailing) nextSave = clock.Elapsed + SaveRetryInterval;
        window.Title = save.IsFailing ? GameWindow.Name + " (progress cannot be saved)" : GameWindow.Name;
    }
}
