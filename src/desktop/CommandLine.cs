/*
 * Turns the arguments into an Options record and passes it to the play callback, whose result
 * becomes the exit code. Each option checks its own value while the arguments are parsed, by a
 * validator or a custom parser that adds an error to the result. Any such error is printed instead
 * of starting the game, so play receives only values that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;
using Trickbox.Levels;

namespace Trickbox.Desktop;

/// <summary>Reads the program's arguments, and answers --help and --version.</summary>
static class CommandLine
{
    const int SmallestSide = 100;
    const int LargestSide = 8192;

    /// <summary>Of a mistyped path, in the message that says so: a whole file pasted in its place would only bury the message.</summary>
    const int ShownPathLength = 80;

    public static int Run(string[] args, Func<Options, int> play, TextWriter? output = null, TextWriter? error = null)
    {
        var template = new Option<string>("--template")
        {
            Description = "Open one level by its template's own number, such as LevelData/Level8, with a throw-away save",
            HelpName = "PATH",
        };
        // Rejects an unknown template here, because Launcher uses the path without checking it
        // again.
        template.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is { } path && !LevelSet.Templates.Contains(path))
                result.AddError($"There is no template {LogText.Escape(path, ShownPathLength)}.");
        });
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the game's random numbers",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The window's size at the start, such as 540x960",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var noGl = new Option<bool>("--no-gl") { Description = "Draw without the graphics driver" };

        var command = new RootCommand("Trickbox, a game of trick puzzles.") { template, seed, size, noGl };
        command.SetAction(given =>
            play(new Options(given.GetValue(template), given.GetValue(seed), given.GetValue(size), given.GetValue(noGl))));

        // Null turns off the library's own handling of Ctrl+C and termination, leaving those
        // signals to GameLoop, which closes the window in an orderly way.
        var configuration = new InvocationConfiguration { ProcessTerminationTimeout = null };
        if (output is not null) configuration.Output = output;
        if (error is not null) configuration.Error = error;
        return command.Parse(args).Invoke(configuration);
    }

    /// <summary>
    /// Text that is no number and a number too large for an int fail alike. The null returned then
    /// is never played, since the added error stops the action.
    /// </summary>
    static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, out var seed)) return seed;
        argument.AddError($"--seed takes a whole number, such as 42, from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    /// <summary>
    /// Both sides must pass: 540x960 gives two parts in range, while 540x960x2 has three parts and
    /// 50x960 has a side below 100, so both are refused.
    /// </summary>
    static SKSizeI? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
            return new SKSizeI(width, height);

        argument.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
