namespace Trickbox.Playtest;

/// <summary>The whole game in a world of its own, with a player in front of it. It touches no file.</summary>
public sealed class GameSession
{
    /// <summary>Lines that go to the error log only so as to stand out.</summary>
    static readonly string[] RoutineErrors = ["Total Inter View", "IS DRAG QUAT OK"];

    readonly MemoryLog log = new();

    GameSession(int seed, string? templatePath, SettingsStore? save, ManualClock? clock)
    {
        Clock = clock ?? new ManualClock();
        World = new World(new Host { Seed = seed, Log = log, Store = save ?? new SettingsStore(), Clock = Clock });
        GameApp.Start(LevelSet.Options with { TemplatePath = templatePath });
        Player = new Player(World) { Attention = () => DialogController.AnyShowing ? null : Level };
    }

    public World World { get; }
    public Player Player { get; }
    public ManualClock Clock { get; }
    public MemoryLog Log => log;

    /// <summary>The level copy on screen. A reload makes it another.</summary>
    public Node? Level => LevelManager.Instance.levelGameObj is { IsAlive: true } level ? level : null;

    public Verdict Verdict => LevelManager.Instance.Outcome.Verdict;
    public bool IsEndScreenUp => MainController.Instance?.IsEndScreenUp == true;

    /// <summary>Waits for the level to be won; a win that does not come fails the run.</summary>
    public void WaitForWin(string what = "the win") => Player.WaitUntil(() => Verdict == Verdict.Won, what);

    /// <summary>Whether the level is won within that many seconds.</summary>
    public bool WinsWithin(float seconds) => Player.TryWaitUntil(() => Verdict == Verdict.Won, seconds);

    /// <summary>The game as it starts for a player, on a fresh save unless one is given.</summary>
    public static GameSession Start(int seed = 1, SettingsStore? save = null, ManualClock? clock = null) =>
        new(seed, null, save, clock);

    /// <summary>The play scene with one template in it, just begun.</summary>
    public static GameSession Open(string templatePath, int seed = 1)
    {
        if (!LevelSet.Templates.Contains(templatePath)) throw new PlaytestException("there is no such template");

        var game = new GameSession(seed, templatePath, null, null);
        game.Player.WaitUntil(() => game.Level is not null, "the level to load", seconds: 1);
        game.Player.Step();
        return game;
    }

    /// <summary>Has the loader put another template in the place of the opened one, at the next step, on a fresh save.</summary>
    public void SwitchTo(string templatePath) => World.Post(() =>
    {
        World.Host.Store.DeleteAll();
        GameApp.UseTemplate(templatePath);
        LevelManager.Instance.LoadCurrentLevel(false);
    });

    /// <summary>
    /// Runs on with the settings that these remote switches ("key=true,key=false") give, and reads the switches again, as a
    /// fresh start would.
    /// </summary>
    public void UseRemoteSwitches(string switches)
    {
        GameSettings.Current = GameSettings.FromEnvironment(name => name == "TRICKBOX_REMOTE_SWITCHES" ? switches : null);
        var analytics = FirebaseAnalyticsController.Instance;
        analytics.InitRemoteConfig();
        Player.WaitUntil(() => analytics.InitRemoteConfigDone, "the remote switches", seconds: 1);
    }

    /// <summary>Has the loader put up a store level from the level table at the next step, as a player's save reaches it.</summary>
    public void PlayStoreLevel(int level) => World.Post(() =>
    {
        var loader = LevelManager.Instance;
        loader.isUseCSV = true;
        (Prefs.currentLevel, Prefs.unlockedLevel) = (level, level);
        loader.LoadCurrentLevel(false);
    });

    /// <summary>A script of the level on screen.</summary>
    public T Script<T>() where T : class =>
        Level?.GetInChildren<T>(includeInactive: true) ?? throw new PlaytestException($"the level has no {typeof(T).Name}");

    /// <summary>Fails if the game has logged an error, such as a clip that names something that is not there.</summary>
    public void CheckLog()
    {
        if (log.Errors.FirstOrDefault(line => !RoutineErrors.Any(line.StartsWith)) is { } error)
            throw new PlaytestException($"logged an error: {error}");
    }
}
