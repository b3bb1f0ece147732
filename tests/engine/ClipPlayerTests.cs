/*
 * Checks how clips play on a node through Skeleton and Animator: when they complete, in what
 * order, and what they leave behind. The rule behind most of the tests is that a pose, such as
 * Turn or Shift, is an offset that is undone, while a Move lasts. Listening collects raised events
 * and completed clip names in one list, so their order can be compared.
 */
namespace Trickbox.Tests;

public class ClipPlayerTests
{
    /// <summary>
    /// Swings the arm 90 degrees out and back within a second, and raises "high" at the far point.
    /// </summary>
    static readonly Clip Wave = new Clip("wave").Turn("arm", (0, 0), (0.5f, 90), (1, 0)).Event(0.5f, "high");
    static readonly Clip Leave = new Clip("leave").Move("arm", 0, 1, (100, 0));

    readonly World world = new();
    readonly List<string> calls = [];
    readonly Node figure;
    readonly Node arm;

    public ClipPlayerTests()
    {
        figure = new Node("figure");
        // A rest angle other than 0 tells a return to rest from a plain reset to zero.
        arm = new Node("arm", figure) { Angle = 10 };
    }

    [Theory]
    [InlineData(true, "high wave high wave high")]
    [InlineData(false, "high wave")]
    public void A_loop_completes_at_every_end_and_a_one_shot_once(bool loop, string expected)
    {
        Listening().Play(Wave, loop);
        // In 2.5 seconds a looped wave peaks at 0.5, 1.5 and 2.5 and ends at 1 and 2, hence three
        // "high" and two "wave".
        world.Run(2.5f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_replaced_clip_never_completes_and_a_handler_may_start_the_next()
    {
        var skeleton = Listening();
        // The handler replaces the wave from within its own event, so "wave" must never be
        // reported as complete.
        skeleton.OnEvent("high", () => skeleton.Play(Leave));
        skeleton.Play(Wave.Lasting(0.5f));

        world.Run(3);

        Assert.Equal(["high", "leave"], calls);
    }

    [Fact]
    public void Poses_are_undone_by_the_next_clip_and_moves_stay()
    {
        var skeleton = Listening();
        skeleton.Play(Wave);
        world.Run(0.5f);
        // The turn is added to the rest: 10 + 90.
        Assert.Equal(100, arm.Angle, 0.01f);

        skeleton.Play(Leave);
        world.Run(1);
        skeleton.Play(Wave);
        world.Run(1);

        Assert.Equal(10, arm.Angle, 0.01f);
        Assert.Equal((100, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_chain_returns_to_rest_what_its_next_clip_does_not_pose()
    {
        var raise = new Clip("raise").Turn("arm", (0.5f, 90));
        // The chain counts as one clip: it completes once, under the name of its first part.
        Listening().Play(raise.Then(Leave).Event(0, "first"));

        world.Run(2);

        // The first part ends with the arm still turned by 90, and Leave does not touch the angle,
        // so the player itself has to bring it back to 10.
        Assert.Equal(10, arm.Angle, 0.01f);
        Assert.Equal(["first", "raise"], calls);
    }

    [Fact]
    public void An_interrupted_clip_keeps_its_moves_but_not_its_poses_on_the_same_property()
    {
        var skeleton = Listening();
        skeleton.Play(Leave.Then(new Clip("bob").Shift("arm", (0, (0, 0)), (0.5f, (0, 40)), (1, (0, 0)))));
        // Stops 0.6 seconds into the bob, when the arm is still shifted upwards. Only that shift
        // may be lost; the 100 gained by Leave stays.
        world.Run(1.6f);

        skeleton.Play(Wave);
        world.Run(1);

        Assert.Equal((100, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_clip_leaves_to_scripts_what_only_the_clip_before_it_moved()
    {
        var skeleton = Listening();
        skeleton.Play(new Clip("step").Move("arm", 0, 0.1f, (123.4f, 56.7f)));
        world.Run(0.2f);
        skeleton.Play(Wave);
        // One step lets the new clip take over before the script writes to the position. After
        // that, Wave must not write there, as it only turns the arm.
        world.Step();

        arm.LocalPosition = (5, 5);
        world.Run(1);

        Assert.Equal((5, 5), arm.LocalPosition);
    }

    [Fact]
    public void A_figure_cloned_in_mid_pose_has_the_same_rest_as_its_original()
    {
        Listening().Play(Wave);
        world.Run(0.5f);

        // The arm stands at 100 here. A copy that took this angle for its rest would not come back
        // to 10.
        var copy = figure.Clone();
        world.Run(1);

        Assert.Equal(10, copy["arm"].Angle, 0.01f);
    }

    [Fact]
    public void A_clip_queued_by_a_completion_handler_goes_behind_those_that_wait()
    {
        var skeleton = Listening();
        skeleton.Play(Leave.Named("first"));
        skeleton.Enqueue(Leave.Named("second"));
        skeleton.Completed += clip =>
        {
            // "second" is already waiting when "first" completes, so "third" has to line up behind
            // it.
            if (clip.Name == "first") skeleton.Enqueue(Leave.Named("third"));
        };

        world.Run(4);

        Assert.Equal(["first", "second", "third"], calls);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_takes_it()
    {
        var animator = figure.Add(new Animator(Wave, Animator.Still, Leave)
            .AtEndOf("wave", to: "still")
            .OnTrigger("go", to: "leave", from: "still")
            .While("again", true, to: "wave", from: "leave"));

        // The trigger is set during the wave, which does not take it. It is kept until "still" is
        // reached after one second, and then leads on to "leave".
        animator.SetTrigger("go");
        world.Run(0.9f);
        Assert.Equal("wave", animator.State);

        world.Run(0.2f);
        Assert.Equal("leave", animator.State);

        animator.SetBool("again", true);
        world.Run(2);
        // "again" leads back to the wave, which ends in "still". Staying there shows that the
        // trigger was used up the first time.
        Assert.Equal("still", animator.State);
    }

    Skeleton Listening()
    {
        var skeleton = figure.Add(new Skeleton());
        skeleton.EventRaised += calls.Add;
        skeleton.Completed += clip => calls.Add(clip.Name);
        return skeleton;
    }
}
