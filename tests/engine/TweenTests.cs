/*
 * Runs tweens and sequences in a hand-stepped world, then checks where the node ends up and which
 * callbacks came, in order. The tests make a tween, advance the world by some seconds and may
 * disturb it on the way. At 60 steps a second, a finishing frame of 90 also proves a total length
 * of 1.5 s.
 */
namespace Trickbox.Tests;

public class TweenTests
{
    readonly World world = new();
    readonly List<string> calls = [];
    readonly Node node;

    public TweenTests() => node = new Node("node");

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends()
    {
        node.MoveTo((10, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => calls.Add($"done at {world.Frame}"));
        world.Run(0.25f);
        // Moved during the delay, so the tween has to start from 6. At 1 s it is halfway through
        // its own second, at 6 + 4 / 2 = 8; a start read at creation would give 5.
        node.Position = (6, 0);

        world.Run(0.75f);
        Assert.Equal(8, node.Position.X, 0.01f);

        world.Run(1);
        Assert.Equal((10, 0), node.Position);
        Assert.Equal(["done at 90"], calls);
    }

    [Theory]
    [InlineData("destroy", "end")]
    [InlineData("kill", "end")]
    [InlineData("complete", "end done")]
    public void An_interrupted_tween_completes_only_when_asked_to(string fate, string expected)
    {
        // OnEnd is called for each of the three fates, Then just on completion and after OnEnd.
        // Completing also jumps to the target, X = 10.
        var tween = node.MoveTo((10, 0), 1).Then(() => calls.Add("done")).OnEnd(() => calls.Add("end"));
        world.Run(0.5f);

        if (fate == "destroy") node.Destroy();
        else tween.Kill(complete: fate == "complete");
        world.Run(1);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(fate == "complete", node.Position.X == 10);
    }

    [Fact]
    public void A_looping_sequence_replays_its_moves_and_calls_in_order()
    {
        // One round lasts 0.5 + 0.25 = 0.75 s, as the joined scale runs beside the move, so two
        // rounds end in frame 90. The second "start 0" shows that the position is rewound before
        // the opening call.
        Tweens.Sequence()
            .AppendCall(() => calls.Add($"start {node.Position.X}"))
            .Append(node.MoveTo((4, 0), 0.5f))
            .Join(node.ScaleTo(2, 0.25f))
            .AppendPause(0.25f)
            .AppendCall(() => calls.Add($"end {node.Position.X} {node.Scale.X}"))
            .Looped(2)
            .Then(() => calls.Add($"done at {world.Frame}"));

        world.Run(3);

        Assert.Equal(["start 0", "end 4 2", "start 0", "end 4 2", "done at 90"], calls);
    }

    [Fact]
    public void A_sequence_inside_a_loop_makes_its_opening_call_every_time()
    {
        // The call sits at time zero of the inner sequence, a moment that each 0.3 s round of the
        // outer loop has to pass again.
        var inner = Tweens.Sequence().AppendCall(() => calls.Add("call")).AppendPause(0.2f);
        Tweens.Sequence().AppendPause(0.1f).Append(inner).Looped(3);

        world.Run(2);

        Assert.Equal(3, calls.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_parts_of_a_sequence_end_with_it_so_nobody_waits_for_them_in_vain(bool killed)
    {
        var move = node.MoveTo((4, 0), 0.5f);
        var sequence = Tweens.Sequence().Append(move);
        // This waits for the part, not for the sequence, and must be released whether the sequence
        // finishes or is killed.
        node.Add(new HitArea()).After(move, () => calls.Add("over"));

        if (killed) sequence.Kill();
        world.Run(1);

        Assert.Equal(["over"], calls);
    }

    [Fact]
    public void A_tween_may_complete_itself_while_it_updates()
    {
        var move = node.MoveTo((4, 0), 1).Then(() => calls.Add("done"));
        var updates = 0;
        move.OnUpdate(() =>
        {
            // Completing from within an update may cause one more update; the upper bound of 2
            // fails the test if it goes on recursing.
            Assert.InRange(++updates, 1, 2);
            move.Kill(complete: true);
        });

        world.Run(0.1f);

        Assert.Equal(["done"], calls);
        Assert.Equal((4, 0), node.Position);
    }

    [Fact]
    public void Wobbles_that_overlap_leave_the_node_as_it_was()
    {
        for (var click = 0; click < 5; click++)
        {
            node.PunchScale((0.3f, 0.3f), 0.4f);
            node.ShakePosition((3, 3), 0.4f);
            node.PunchAngle(20, 0.4f);
            world.Run(0.1f);
        }
        world.Run(1);

        // The wobbles last 0.4 s and start 0.1 s apart, so several of a kind overlap. The
        // comparison has no tolerance: even a rounding remainder would fail it.
        Assert.Equal((Vec2.One, Vec2.Zero, 0), (node.Scale, node.Position, node.Angle));
    }

    [Fact]
    public void Back_and_forth_loops_wobbles_jumps_and_paths_end_exactly_where_they_should()
    {
        (Func<Tween> Start, Vec2 End)[] cases =
        [
            (() => node.MoveTo((5, 5), 0.3f).Looped(2, backAndForth: true), (1, 1)),
            (() => node.PunchPosition((3, 0), 0.7f), (1, 1)),
            (() => node.ShakePosition((3, 3), 0.7f), (1, 1)),
            (() => node.JumpTo((4, 0), 2, 3, 0.7f), (4, 0)),
            (() => node.MoveAlong([(2, 5), (4, 0)], 20).BySpeed(), (4, 0)),
        ];
        foreach (var (start, end) in cases)
        {
            node.Position = (1, 1);
            // The cases hold functions so that the tween is made after the reset and starts from
            // (1, 1). The 0.8 s run in total outlasts the longest given duration, 0.7 s; with
            // BySpeed the 20 is a speed, as a path lasting 20 s would still be active.
            var tween = start();
            world.Run(0.1f);
            Assert.NotEqual((1, 1), node.Position);
            world.Run(0.7f);
            Assert.Equal((false, end), (tween.IsActive, node.Position));
        }
    }

    [Fact]
    public void Only_real_time_tweens_run_while_game_time_stands_still()
    {
        Time.Scale = 0;
        // Even a delay of zero stays pending while game time does not move.
        Tweens.Delay(0, () => calls.Add("game"));
        Tweens.Delay(0.5f, () => calls.Add("real")).InRealTime();

        world.Run(1);

        Assert.Equal(["real"], calls);
    }
}
