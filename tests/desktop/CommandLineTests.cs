/*
 * Checks the command line from the outside, through its exit status, its error text and whether
 * the game was started. Bad options go through the Run helper, which records a start instead of
 * opening a game; the good case captures the parsed Options itself.
 */
using Trickbox.Desktop;

namespace Trickbox.Tests;

public class CommandLineTests
{
    /// <summary>
    /// 99999999999 is a whole number but overflows an int, so it gets the same answer as letters.
    /// In the last case the expected text is verbatim: the escape and the line break must come out
    /// as visible characters, not reach the terminal raw.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", "--seed takes a whole number, such as 42")]
    [InlineData("--seed 99999999999", "--seed takes a whole number, such as 42")]
    [InlineData("--size 10x10", "--size takes WxH, each from 100 to 8192.")]
    [InlineData("--template LevelData/Level99999", "There is no template LevelData/Level99999.")]
    [InlineData("--template ../../etc\u001b[2J\nError:", @"There is no template ../../etc\u001b[2J\nError:.")]
    public void A_wrong_option_is_explained_in_plain_words_and_nothing_starts(string arguments, string explained)
    {
        var (status, error, started) = Run(arguments.Split(' '));

        Assert.Equal((1, false), (status, started));
        Assert.Contains(explained, error);
        // An exception's type name would show up as "System.", so this keeps raw exceptions out of
        // the message.
        Assert.DoesNotContain("System.", error);
    }

    [Fact]
    public void A_long_template_is_shown_cut()
    {
        var (_, error, _) = Run(["--template", new string('x', 100_000)]);

        // 80 of the 100,000 characters are shown, which leaves 99,920.
        Assert.Contains("... (99920 more characters).", error);
        Assert.InRange(error.Length, 1, 1000);
    }

    [Fact]
    public void Good_options_reach_the_game()
    {
        Options? given = null;
        // The minus sign must be read as part of the seed, not as the start of another option.
        var status = CommandLine.Run(["--seed", "-7", "--template", "LevelData/Level8"], options =>
        {
            given = options;
            return 0;
        }, TextWriter.Null, TextWriter.Null);

        Assert.Equal((0, -7, "LevelData/Level8"), (status, given?.Seed, given?.Template));
    }

    static (int Status, string Error, bool Started) Run(string[] arguments)
    {
        using var error = new StringWriter();
        var started = false;
        // The callback returns 0, so a status of 1 can only come from CommandLine itself.
        var status = CommandLine.Run(arguments, _ =>
        {
            started = true;
            return 0;
        }, TextWriter.Null, error);
        return (status, error.ToString(), started);
    }
}
