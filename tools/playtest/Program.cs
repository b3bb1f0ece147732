/*
 * Turns command-line arguments into one verb's run, and that run's result into an exit code. Main
 * registers the art of both assemblies, builds a command per verb and lets the parser invoke the
 * chosen one. The verbs' lambdas read their values from the parse result through the shared
 * argument and option fields, and pass them to a runner that returns true when all went well. Verb
 * wraps the runner, mapping true to 0 and false or a missing display to 1.
 */
using System.CommandLine;
using Trickbox.Desktop;

namespace Trickbox.Playtest;

/// <summary>The command line. Every verb exits with 0 only when all is well.</summary>
static class Program
{
    /// <summary>
    /// These symbols are shared between verbs and serve as the keys for reading values. One that a
    /// lambda reads must also be in its verb's list, or the parser rejects what the user types for
    /// it.
    /// </summary>
    static readonly Argument<string[]> Paths =
        new("PATH") { Description = "Template paths; all unless given", Arity = ArgumentArity.ZeroOrMore };
    static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go" };
    static readonly Option<int> Seed = new("--seed") { Description = "Seed of the game's dice", DefaultValueFactory = _ => 1 };
    static readonly Option<float> Seconds =
        new("--seconds") { Description = "Game time for each", DefaultValueFactory = _ => 60 };
    static readonly Option<string?> Shots =
        new("--shots") { Description = "Writes a strip of pictures for each into this folder" };
    static readonly Argument<string> SaveFolder = new("DIR") { Description = "The folder of the save and its ledger" };
    static readonly Option<string?> Snapshots =
        new("--snapshots") { Description = "Keeps a copy of the save after each win in this folder" };
    static readonly Option<bool> Scenes =
        new("--scenes") { Description = "Measures the made-up scenes before the templates given" };
    static readonly Option<string> Only =
        new("--only") { Description = "Only art with this in its name", DefaultValueFactory = _ => "" };

    static TextWriter Out => Console.Out;

    static int Main(string[] args)
    {
        // Comes before any verb runs, as the art must be registered by the time a verb looks it up
        // by name.
        ArtLibrary.Register(typeof(GameApp).Assembly);
        ArtLibrary.Register(typeof(LevelSet).Assembly);
        return new RootCommand("Plays Trickbox without a person.")
        {
            Verb(new("list", "Lists the templates: path, store level, question, tip"), _ => ListVerb.Run(Out)),
            Verb(new("play", "Runs walkthroughs") { Paths, Seed, Shots },
                given => PlayVerb.Run(
                    PathsIn(given) ?? LevelSet.Templates.Paths, given.GetValue(Seed), given.GetValue(Shots), Out)),
            Verb(new("campaign", "Plays the whole game from a fresh save") { Seed }, given => PlayCampaign(given.GetValue(Seed))),
            Verb(new("monkey", "Plays at random and watches for faults") { Paths, Seconds, Seed },
                given => MonkeyVerb.Run(
                    PathsIn(given) ?? MonkeyVerb.Everywhere, given.GetValue(Seconds), given.GetValue(Seed), Out)),
            Verb(new("screens", "Pictures the scenes and dialogs") { Folder, Seed },
                given => ScreensVerb.Run(Haunts.Names, given.GetRequiredValue(Folder), given.GetValue(Seed), Out)),
            Verb(new("art", "Draws contact sheets of the art") { Folder, Only },
                given => ContactSheets.Write(given.GetRequiredValue(Folder), given.GetRequiredValue(Only), Out)),
            Verb(new("ledger", "Plays the campaign in the real window on a save, noting each state that reaches the disk")
                { SaveFolder, Seed, Snapshots },
                given => LedgerVerb.Run(given.GetRequiredValue(SaveFolder), given.GetValue(Seed), given.GetValue(Snapshots), Out)),
            Verb(new("audit", "Checks a save against its ledger after a kill") { SaveFolder },
                given => AuditVerb.Run(given.GetRequiredValue(SaveFolder), Out)),
            Verb(new("bench", "Measures frame time, load time and memory in the real window") { Paths, Scenes },
                given => Bench.Run(PathsIn(given) ?? [], given.GetValue(Scenes), Out)),
        }.Parse(args).Invoke();
    }

    /// <summary>
    /// Runs as a batch of one entry. The coins are read only after Play returns, so the summary
    /// covers the whole campaign.
    /// </summary>
    static bool PlayCampaign(int seed) => Batch.Run(["campaign"], _ =>
    {
        var campaign = new Campaign(seed, Out);
        campaign.Play();
        var (earned, spent) = campaign.Coins;
        return $"won {campaign.Wins} levels in {Time.Unscaled:0}s; {campaign.Takings}; earned {earned} coins, spent {spent}";
    }, Out);

    /// <summary>
    /// Gives null rather than an empty array so that ?? can pick each verb's own default: every
    /// template for play, MonkeyVerb.Everywhere for monkey, and an empty list for bench, which then
    /// measures everything, scenes and memory included.
    /// </summary>
    static string[]? PathsIn(ParseResult given) => given.GetValue(Paths) is { Length: > 0 } paths ? paths : null;

    static Command Verb(Command verb, Func<ParseResult, bool> run)
    {
        verb.SetAction(given =>
        {
            try
            {
                return run(given) ? 0 : 1;
            }
            catch (DisplayException e)
            {
                // The message alone tells the user that there is no display, so no stack trace is
                // printed.
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return verb;
    }
}
