using System.Diagnostics;
using Trickbox.Levels;

namespace Trickbox.Desktop;

/// <summary>Puts the game together and runs it. Whatever goes wrong ends as a plain message and an exit code.</summary>
static class Launcher
{
    const int Failure = 1;

    public static int Run(Options options)
    {
        WarmUp.ReplayLastStart();

        GameSettings settings;
        try
        {
            settings = GameSettings.FromEnvironment();
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            return Failure;
        }

        // The command line has made sure that the template exists.
        var game = LevelSet.Options with { TemplatePath = options.Template };

        var log = new FileLog(Path.Combine(UserFolders.Data, "log.txt"));
        try
        {
            Play(options, settings, game, log);
            return 0;
        }
        catch (DisplayException e)
        {
            Console.Error.WriteLine(e.Message);
        }
        catch (SaveInUseException)
        {
            Display.ShowError("Trickbox is already running. Carry on in its window, or close that first.");
        }
        catch (Exception e)
        {
            log.Write(LogLevel.Error, e.ToString());
            Display.ShowError($"Sorry, Trickbox ran into a problem and has to close. The details are in {log.Path}");
        }
        return Failure;
    }

    /// <summary>Since the process was started, which is what a player waits through.</summary>
    public static TimeSpan SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    static void Play(Options options, GameSettings settings, GameOptions game, FileLog log)
    {
        // Disposing writes the save, also on the way out of an exception.
        using var save = options.Template is null ? new FileSettingsStore(Path.Combine(UserFolders.Data, "save.txt"), log) : null;
        var host = new Host
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            Clock = TimeProvider.System,
            Store = save ?? new SettingsStore(),
            Log = log,
            OpenLink = Browser.Open,
        };
        var version = typeof(Launcher).Assembly.GetName().Version?.ToString(3);
        log.Write(LogLevel.Info, $"Trickbox {version} starts with seed {host.Seed}.");

        // The window takes a tenth of a second to open, so the game is put together meanwhile on another core. A world
        // needs no window, and becomes the current one of the thread that steps it.
        var building = Task.Run(() =>
        {
            var world = new World(host);
            GameSettings.Current = settings;
            Outside.Services = new LocalServices(UserFolders.Data, UserFolders.Cache);
            GameApp.Start(game);
            return world;
        });
        using var window = OpenWindow(options, log, building);
        new GameLoop(building.GetAwaiter().GetResult(), window).Run();
    }

    static GameWindow OpenWindow(Options options, FileLog log, Task building)
    {
        try
        {
            var window = new GameWindow(options.Size, tryGl: !options.NoGl);
            window.ShowBands(FirstPicture.Bands);
            log.Write(LogLevel.Info, $"The window shows the garden after {SinceStart().TotalMilliseconds:0} ms.");
            if (options.Size is { } asked && GameWindow.AtLeastSmallest(asked) != asked)
            {
                var smallest = GameWindow.Smallest;
                log.Write(
                    LogLevel.Info,
                    $"The window is no smaller than {smallest.Width}x{smallest.Height}, so that its words can be read.");
            }
            return window;
        }
        catch
        {
            // The save is written on the way out, so the game must be done with it first; what the window met is the news.
            building.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            throw;
        }
    }
}
