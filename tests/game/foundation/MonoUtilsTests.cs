/*
 * Runs the shared motion utilities and checks when their callbacks come, how often, and what is
 * shown at that moment. Smoke, fades, straight and curved moves and the countdown are covered.
 */
namespace Trickbox.Tests;

public class MonoUtilsTests : FoundationFixture
{
    [Fact]
    public void Overlapping_puffs_of_smoke_keep_their_own_callbacks_and_are_reused()
    {
        motion.ShowEffect(Vec2.Zero, 1, Note("first"), Note("first over"));
        world.Run(0.1f);
        // The second puff starts while the first is playing, so two effects are needed. The third,
        // asked for as the second ends, reuses one of them, which leaves two in the pool.
        motion.ShowEffect(Vec2.One, 1, Note("second"), () => motion.ShowEffect(Vec2.Zero, 1, Note("third"), Note("third over")));
        world.Run(3);

        Assert.Equal(["first", "second", "first over", "third", "third over"], calls);
        var pool = world.Root.GetAllInChildren<EffectSmokeCallBack>(includeInactive: true);
        Assert.Equal([false, false], pool.Select(effect => effect.Node.Active));
    }

    [Fact]
    public void Smoke_asked_for_by_the_end_of_other_smoke_plays_in_full()
    {
        motion.ShowEffect(Vec2.Zero, 1, null, () => motion.ShowEffect(Vec2.One, 1, Note("thickest"), Note("over")));
        world.Run(3);

        Assert.Equal(["thickest", "over"], calls);
    }

    [Fact]
    public void A_group_fade_takes_a_whole_puppet_and_calls_back_once_unless_nothing_shows()
    {
        // The node has no sprite yet, so there is nothing to fade and this callback is never
        // expected.
        motion.FadeOut(node, 0.1f, Note("nothing"));
        node.With(new Puppet(Art.Get("effects/smoke"))).Hide();

        motion.FadeIn(node, 0.5f, Note("in"));
        // The fade in has already shown the hidden node and set its parts near zero before any
        // time has run.
        Assert.All(node.GetAllInChildren<Sprite>(), part => Assert.InRange(part.Alpha, 0.01f, 0.05f));
        world.Run(1);

        Assert.All(node.GetAllInChildren<Sprite>(), part => Assert.Equal(1, part.Alpha));
        Assert.Equal(["in"], calls);
    }

    [Fact]
    public void Of_the_ramps_only_the_straight_move_calls_back_for_a_node_that_is_gone()
    {
        motion.MoveByTime(null, Vec2.One, 1, Note("missing"));
        // A move without a node calls back at once, before the world runs.
        Assert.Equal(["missing"], calls);

        motion.MoveByTime(node, Vec2.One, 1, Note("move"));
        motion.MoveByPathAndTime(node, Vec2.One, 1, Note("path"));
        motion.ScaleByTime(node, Vec2.Zero, 1, Note("scale"));
        node.Destroy();
        world.Run(2);

        Assert.Equal(["missing", "move"], calls);
    }

    [Fact]
    public void A_countdown_of_ten_warns_on_its_number_and_ends_once_after_ten_seconds()
    {
        motion.OnCountDown(10, 0, 1, 3, Stamp("end"), Stamp("warning"));
        world.Run(15);

        // A 3 at six seconds means that the numbers start from 9 and drop once a second. Zero
        // appears at nine and is held until the end at ten; the five further seconds would reveal
        // a second call.
        Assert.Equal(["warning at 6 showing 3", "end at 10 showing 0"], calls);

        // The time and the text are read when the callback runs, not when it is made.
        Action Stamp(string what) => () => calls.Add($"{what} at {Time.Now:0.#} showing {motion.countdown.txt!.Text}");
    }
}
