using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Trickbox.Desktop;

/// <summary>Reads the program's arguments, and answers --help and --version.</summary>
static class CommandLine
{
    const int SmallestSide = 100;
    const int LargestSide = 8192;

    public static int Run(string[] args, Func<Options, int> play)
    {
        var template = new Option<string>("--template")
        {
            Description = "Open one level, such as LevelData/Level8, with a throw-away save",
            HelpName = "PATH",
        };
        var seed = new Option<int?>("--seed") { Description = "Seed the game's random numbers", HelpName = "N" };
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
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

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
