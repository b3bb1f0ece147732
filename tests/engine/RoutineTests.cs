/*
 * Pins down the step in which a waiting routine resumes. A routine is an iterator of Wait values
 * run by a component; the tests let a routine or tween end another routine's wait, then compare
 * the frames that were written down. The constructor attaches the shared owner to a node in the
 * fresh world before a test starts routines on it.
 */
namespace Trickbox.Tests;

public class RoutineTests
{
    const float Delay = 0.5f;

    readonly World world = new();
    readonly Script owner = new();

    public RoutineTests() => new Node("owner").Add(owner);

    [Theory]
    [InlineData("a tween's end")]
    [InlineData("a routine started before")]
    [InlineData("a routine started after")]
    [InlineData("the end of a step")]
    [InlineData("the start itself")]
    public void A_routine_goes_on_in_the_step_of_its_callback(string caller)
    {
        Action? done = null;
        // -1 stands for "not yet", so a callback that was not made cannot pass as a matching pair
        // of frames.
        var calledAt = -1;
        void Call()
        {
            calledAt = Time.Frame;
            done!();
        }

        IEnumerable<Wait> Calling(Wait last)
        {
            yield return Wait.Seconds(Delay);
            yield return last;
            Call();
        }

        if (caller == "a routine started before") owner.Run(Calling(Wait.NextFrame));
        var resumedAt = -1;
        owner.Run(Waiting());
        if (caller == "a routine started after") owner.Run(Calling(Wait.NextFrame));
        if (caller == "the end of a step") owner.Run(Calling(Wait.EndOfFrame));
        if (caller == "a tween's end") Tweens.Delay(Delay, Call);
        world.Run(1);

        Assert.True(calledAt >= 0);
        Assert.Equal(calledAt, resumedAt);

        IEnumerable<Wait> Waiting()
        {
            yield return Wait.ForCallback(callback =>
            {
                done = callback;
                // The callback fires inside the very function that receives it, so the wait must
                // cope with being over as it starts.
                if (caller == "the start itself") Call();
            });
            resumedAt = Time.Frame;
        }
    }

    [Fact]
    public void A_routine_that_goes_on_at_the_end_of_a_step_and_waits_for_it_again_waits_for_the_next()
    {
        Action? done = null;
        var (calledAt, endedAt) = (-1, -1);
        owner.Run(Calling());
        owner.Run(Waiting());
        world.Run(1);

        // The callback comes during the end-of-frame stage, so the new EndOfFrame wait has missed
        // that turn and ends one frame later.
        Assert.Equal(calledAt + 1, endedAt);

        IEnumerable<Wait> Calling()
        {
            yield return Wait.Seconds(Delay);
            yield return Wait.EndOfFrame;
            calledAt = Time.Frame;
            done!();
        }

        IEnumerable<Wait> Waiting()
        {
            yield return Wait.ForCallback(callback => done = callback);
            yield return Wait.EndOfFrame;
            endedAt = Time.Frame;
        }
    }

    [Fact]
    public void A_routine_that_yields_a_tween_goes_on_in_its_last_step_after_its_callback()
    {
        var calls = new List<(string, int)>();
        owner.Run(Moving());
        world.Run(1);

        // 0.5 s is 30 steps. The tween's own callback comes first, then the routine, within that
        // same step.
        Assert.Equal([("complete", 30), ("routine", 30)], calls);

        IEnumerable<Wait> Moving()
        {
            yield return owner.Node.MoveTo((1, 0), Delay).Then(() => calls.Add(("complete", Time.Frame)));
            calls.Add(("routine", Time.Frame));
        }
    }

    sealed class Script : Component;
}
