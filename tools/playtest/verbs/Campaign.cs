namespace Trickbox.Playtest;

/// <summary>
/// Plays the game as it comes, by input alone: from a fresh save through consent and home to the last store level, or to the
/// first that does not exist yet. It takes what a willing player takes: the events it is offered, the rate panel, the daily
/// gift, the picture collections, the pool party and the videos. It closes whatever else opens, and watches the progress and
/// the coins all the way.
/// </summary>
public sealed partial class Campaign
{
    /// <summary>Game seconds without a win after which the campaign counts as stuck.</summary>
    const float Patience = 180;

    readonly GameSession game;
    readonly CoinLedger coins;
    readonly TextWriter output;
    LevelOutcome? seen;
    float lastWinAt;

    public Campaign(int seed, TextWriter output) : this(GameSession.Start(seed), output) { }

    /// <summary>Plays on from wherever the session's save stands.</summary>
    public Campaign(GameSession game, TextWriter output)
    {
        (this.game, this.output) = (game, output);
        coins = new CoinLedger(game.Player);
    }

    public int Wins { get; private set; }

    /// <summary>The coins earned and spent on the way.</summary>
    public (int Earned, int Spent) Coins => coins.Totals;

    Player Player => game.Player;

    /// <summary>After the last store level the level select takes over, where more levels are announced.</summary>
    bool HasWonTheLastStoreLevel =>
        Prefs.GetUnlockedLevel(EventType.MAIN) > Const.NUM_LEVEL_IN_GAME && Player.Sees("coming soon");
    static bool IsWaiting => AdCard.IsUp || ScreenFader.instance.loadingOverlay.Active || MainController.Instance is null;

    /// <exception cref="PlaytestException">
    /// A level was not won, progress or coins went wrong, the game got stuck, or the collections did not end where they should.
    /// </exception>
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
        coins.Settle();
        game.CheckLog();
        CheckTakings();
    }

    void PlayLevel()
    {
        seen = LevelManager.Instance.Outcome;
        if (ADialogComes() || RunAnErrand())
        {
            // The level has run on behind the dialog, and a walkthrough expects it fresh.
            while (Player.IsCovered(Vec2.Zero)) AnswerDialog();
            Player.Click("header/reload");
            return;
        }

        coins.Settle();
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

    /// <summary>Whether a dialog opens as the level begins. An ad, or the overlay that leads to one, may come first.</summary>
    bool ADialogComes()
    {
        while (Player.TryWaitUntil(() => Player.IsCovered(Vec2.Zero), Walkthroughs.ReadingTime))
        {
            if (!IsWaiting) return true;
            Player.WaitUntil(() => !IsWaiting, "the ad to go");
        }
        return false;
    }

    void GoOn()
    {
        // An offer may still be on its way.
        if (Player.TryWaitUntil(() => Player.IsCovered(Vec2.Zero), seconds: 1)) return;
        if (TakeTheEndOfLevelVideo() || InviteAGuest()) return;

        if (Player.Sees("next-with-coins"))
        {
            coins.Expect(Const.NUM_GOLD_CREDIT_ONE_LEVEL, "next with coins");
            Player.Click("next-with-coins");
        }
        else if (Player.Sees("next")) Player.Click("next");
    }

    void FailIfStuck()
    {
        if (Time.Unscaled - lastWinAt <= Patience) return;
        var showing = DialogController.instance.current?.dialogType.ToString() ?? (game.IsEndScreenUp ? "the end screen" : "no dialog");
        throw new PlaytestException($"stuck after {Wins} wins, with {showing} up");
    }

    void AnswerDialog()
    {
        FailIfStuck();
        Player.Wait(1);
        if (IsWaiting || !Player.IsCovered(Vec2.Zero)) return;

        switch (DialogController.instance.current)
        {
            case { dialogType: DialogType.EventSpecial or DialogType.LevelStoryDialog }:
                Player.Click("watch");
                break;
            case CollectionDialog album:
                FillIn(album);
                break;
            default:
                if (Player.Sees("rate panel")) Rate();
                else Player.Click("close");
                break;
        }
        Player.Wait(1);
    }
}
