namespace Trickbox.Playtest;

/// <summary>
/// Plays the game as it comes, by input alone: from a fresh save through consent and home to the last store level, or to the
/// first that does not exist yet. It takes the events it is offered, sits through the ads, and closes whatever else opens.
/// </summary>
public sealed class Campaign(GameSession game, TextWriter output)
{
    /// <summary>Game seconds without a win after which the campaign counts as stuck.</summary>
    const float Patience = 180;

    LevelOutcome? seen;
    float lastWinAt;

    public Campaign(int seed, TextWriter output) : this(GameSession.Start(seed), output) { }

    public int Wins { get; private set; }

    Player Player => game.Player;

    /// <summary>After the last store level the level select takes over, where more levels are announced.</summary>
    bool HasWonTheLastStoreLevel =>
        Prefs.GetUnlockedLevel(EventType.MAIN) > Const.NUM_LEVEL_IN_GAME && Player.Sees("coming soon");
    static bool IsWaiting => AdCard.IsUp || ScreenFader.instance.loadingOverlay.Active || MainController.Instance is null;

    /// <exception cref="PlaytestException">A level was not won, progress went wrong, or the game got stuck.</exception>
    public void Play()
    {
        // A save taken further on has its answer.
        if (!CUtils.GetStateCheckPolicy()) Player.Click("yes");
        Player.Click("play");
        while (!Player.Sees("more levels") && !HasWonTheLastStoreLevel)
        {
            FailIfStuck();
            Player.Step();
            if (IsWaiting) continue;

            if (Player.IsCovered(Vec2.Zero)) AnswerDialog();
            else if (game.IsEndScreenUp) GoOn();
            else if (game.Level is not null && LevelManager.Instance.Outcome != seen) PlayLevel();
        }
        game.CheckLog();
    }

    void PlayLevel()
    {
        seen = LevelManager.Instance.Outcome;
        if (Player.TryWaitUntil(() => Player.IsCovered(Vec2.Zero), Walkthroughs.ReadingTime))
        {
            // The level has run on behind the dialog, and a walkthrough expects it fresh.
            while (Player.IsCovered(Vec2.Zero)) AnswerDialog();
            Player.Click("header/reload");
            return;
        }

        var (series, path) = (EventController.event_now, LevelManager.Instance.urlLv);
        var (level, mainBefore) = (Prefs.currentLevel, Prefs.GetUnlockedLevel(EventType.MAIN));
        try
        {
            Walkthroughs.Win(game, path, hasRead: true);
        }
        catch (PlaytestException e)
        {
            throw new PlaytestException($"{series} {level}, {path}: {e.Message}");
        }

        var mainMoved = Prefs.GetUnlockedLevel(EventType.MAIN) - mainBefore;
        if (Prefs.GetUnlockedLevel(series) != level + 1 || mainMoved != (series == EventType.MAIN ? 1 : 0))
            throw new PlaytestException($"winning {series} {level} did not move its progress, and no other, by one");

        output.WriteLine($"{series} {level}\t{path}\twon at {Time.Unscaled:0}s");
        (Wins, lastWinAt) = (Wins + 1, Time.Unscaled);
    }

    void GoOn()
    {
        // An offer may still be on its way.
        if (Player.TryWaitUntil(() => Player.IsCovered(Vec2.Zero), seconds: 1)) return;
        if (Player.Sees("next-with-coins")) Player.Click("next-with-coins");
        else if (Player.Sees("next")) Player.Click("next");
    }

    void FailIfStuck()
    {
        if (Time.Unscaled - lastWinAt > Patience) throw new PlaytestException($"stuck after {Wins} wins");
    }

    void AnswerDialog()
    {
        FailIfStuck();
        Player.Wait(1);
        if (IsWaiting || !Player.IsCovered(Vec2.Zero)) return;

        var isOffer = DialogController.instance.current?.dialogType is DialogType.EventSpecial or DialogType.LevelStoryDialog;
        Player.Click(isOffer ? "watch" : "close");
        Player.Wait(1);
    }
}
