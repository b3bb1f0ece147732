/*
 * Feeds StepPacer made-up clock times, so that its pace can be checked without waiting.
 */
using Trickbox.Desktop;

namespace Trickbox.Tests;

public class StepPacerTests
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    [Theory]
    [InlineData(20)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void EveryDisplayGetsSixtyStepsASecond(double hertz)
    {
        var pacer = new StepPacer(Step);

        // Covers 100 seconds of frames, including both ends, so 6000 steps are due at any refresh
        // rate, give or take one for rounding.
        var steps = Enumerable.Range(0, (int)(hertz * 100) + 1)
            .Sum(frame => pacer.TakeSteps(TimeSpan.FromSeconds(frame / hertz)));

        Assert.InRange(steps, 5999, 6001);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new StepPacer(Step);
        var later = TimeSpan.FromMinutes(5);
        pacer.TakeSteps(TimeSpan.Zero);

        // Five minutes hold 18,000 steps, but at most 6 are given. The rest is dropped, fraction
        // included: the same moment gives no more steps, and a whole step remains until the next.
        Assert.InRange(pacer.TakeSteps(later), 1, 6);
        Assert.Equal(0, pacer.TakeSteps(later));
        Assert.Equal(Step, pacer.UntilNextStep(later));
    }
}
