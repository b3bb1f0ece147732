using SkiaSharp;
using Trickbox.Desktop;

namespace Trickbox.Playtest;

/// <summary>
/// The campaign in the real window, on the save in a folder, as the desktop game keeps it: written after every step that
/// changed it. The ledger beside it says what has reached the disk, so that the program can be killed at any moment and the
/// next start checked against it (<see cref="AuditVerb"/>).
/// </summary>
static class LedgerVerb
{
    public const string LedgerName = "ledger.txt", SaveName = "save.txt";

    static readonly SKSizeI WindowSize = new(540, 960);

    /// <summary>
    /// Drawing costs far more than a step, and a kill lands between steps whether or not each is shown: so the campaign runs
    /// several times faster than it would be played, and the window still shows it.
    /// </summary>
    public const int StepsPerPicture = 8;

    /// <summary>A second into a level with nothing over it.</summary>
    const int CalmSteps = 60;

    /// <param name="snapshots">Where a copy of the save goes after each win, to start a later round from.</param>
    /// <exception cref="DisplayException">There is no display.</exception>
    public static bool Run(string folder, int seed, string? snapshots, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        if (snapshots is not null) Directory.CreateDirectory(snapshots);
        WarmUp.Start();
        using var window = new GameWindow(WindowSize, waitForDisplay: false);
        WarmUp.Finish(window);

        var savePath = Path.Combine(folder, SaveName);
        using var save = new FileSettingsStore(savePath, new FileLog(Path.Combine(folder, "log.txt")));
        using var ledger = new Ledger(Path.Combine(folder, LedgerName));
        var game = GameSession.Start(seed, save);
        var keeper = new Keeper(game, save, savePath, ledger, snapshots);
        game.Player.Advance = world =>
        {
            // A window that never reads its events is marked as hung by the desktop.
            SDL.SDL3.SDL_PumpEvents();
            world.Step();
            keeper.AfterStep();
            if (world.Frame % StepsPerPicture == 0) window.Show(world);
        };

        output.WriteLine($"playing from {keeper.Start}");
        var campaign = new Campaign(game, output);
        campaign.Play();
        output.WriteLine($"won {campaign.Wins} levels");
        return true;
    }

    /// <summary>Writes the save after each step, as the desktop game does, and notes each write in the ledger.</summary>
    sealed class Keeper
    {
        readonly GameSession game;
        readonly FileSettingsStore save;
        readonly string savePath;
        readonly Ledger ledger;
        readonly string? snapshots;
        Holdings saved;
        string? moment;
        Node? level;
        int stepsSinceLevelChanged;
        bool isSnapshotDue;

        public Keeper(GameSession game, FileSettingsStore save, string savePath, Ledger ledger, string? snapshots)
        {
            (this.game, this.save, this.savePath, this.ledger, this.snapshots) = (game, save, savePath, ledger, snapshots);
            save.Flush();
            ledger.Write(Ledger.Saved, saved = Start = Holdings.Read());
        }

        public Holdings Start { get; }

        public void AfterStep()
        {
            stepsSinceLevelChanged = game.Level == level ? stepsSinceLevelChanged + 1 : 0;
            level = game.Level;
            if (Moment.Of(game, stepsSinceLevelChanged) is var now && now != moment) ledger.Write(Ledger.Moment, moment = now);
            if (isSnapshotDue && moment == Moment.Level && stepsSinceLevelChanged >= CalmSteps) Snapshot();

            var holdings = Holdings.Read();
            var isNew = holdings != saved;
            if (isNew) ledger.Write(Ledger.Next, holdings);
            save.Flush();
            if (!isNew || save.IsFailing) return;

            ledger.Write(Ledger.Saved, holdings);
            isSnapshotDue |= snapshots is not null && Wins(holdings) > Wins(saved);
            saved = holdings;
        }

        static int Wins(Holdings holdings) => holdings.MainUnlocked + holdings.SpecialUnlocked + holdings.StoryUnlocked;

        /// <summary>
        /// A copy of the save once the next level is being played, when what a win brings (offers, pictures, ads) is over: a
        /// round that starts from it meets the game as a player who comes back does.
        /// </summary>
        void Snapshot()
        {
            isSnapshotDue = false;
            var (copy, draft) = (Path.Combine(snapshots!, $"after-{Wins(saved):000}.txt"), Path.Combine(snapshots!, "draft"));
            File.Copy(savePath, draft, overwrite: true);
            File.Move(draft, copy, overwrite: true);
            ledger.Write(Ledger.Snapshot, Path.GetFileNameWithoutExtension(copy));
        }
    }
}
