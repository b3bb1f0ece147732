namespace Trickbox.Playtest;

/// <summary>Runs a check for each of many subjects, several at a time, and prints a line for each in the order given.</summary>
static class Batch
{
    /// <param name="check">Says how it went, or throws.</param>
    /// <returns>True when none failed.</returns>
    public static bool Run(IEnumerable<string> subjects, Func<string, string> check, TextWriter output)
    {
        var allWell = true;
        var results = subjects.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(subject =>
        {
            try
            {
                return (Passed: true, Line: $"{subject} {check(subject)}");
            }
            catch (Exception e)
            {
                return (Passed: false, Line: $"{subject} FAILED {(e is PlaytestException ? e.Message : e)}");
            }
        });
        foreach (var (passed, line) in results)
        {
            output.WriteLine(line);
            allWell &= passed;
        }
        return allWell;
    }
}
