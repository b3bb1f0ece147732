/*
 * Checks the tween helpers: which kill call reaches which tween, pausing, turning, endless loops
 * and the registry that remembers tweens by node. Each test starts tweens on the fixture's node,
 * advances the world and reads either the node's state or the callbacks noted in calls. Since
 * completion callbacks note a word, a killed tween is recognised by its missing word.
 */
namespace Trickbox.Tests;

public class TweenControlTests : FoundationFixture
{
    /// <summary>
    /// Reaches overlap: the first three kills all end both move and jump, KillDelayCall ends delay
    /// and jump, KillFadeAnfa ends fade and move. KillAllTweenTrans spares only the fade, and
    /// ClearDic stops nothing.
    /// </summary>
    [Theory]
    [InlineData("KillTweener", "delay fade")]
    [InlineData("KillTween", "delay fade")]
    [InlineData("KillSequence", "delay fade")]
    [InlineData("KillDelayCall", "fade move")]
    [InlineData("KillFadeAnfa", "delay jump")]
    [InlineData("KillAllTweenTrans", "fade")]
    [InlineData("KillAll", "")]
    [InlineData("ClearDic", "delay fade jump move")]
    public void Each_kill_has_its_own_reach(string kill, string survivors)
    {
        tweens.Move(node, (1, 0), 1, Note("move"));
        tweens.Jump(node, (1, 0), 1, 1, 1, onComplete: Note("jump"));
        tweens.FadeAnfa(node.Add(new Sprite()), 0, 1, Note("fade"));
        tweens.DelayCall(node, 1, Note("delay"));

        switch (kill)
        {
            case "KillTweener": tweens.KillTweener(node); break;
            case "KillTween": tweens.KillTween(node); break;
            case "KillSequence": tweens.KillSequence(node); break;
            case "KillDelayCall": tweens.KillDelayCall(node); break;
            case "KillFadeAnfa": tweens.KillFadeAnfa(node); break;
            case "KillAllTweenTrans": tweens.KillAllTweenTrans(node); break;
            case "KillAll": tweens.KillAll(); break;
            default: tweens.ClearDic(); break;
        }
        world.Run(1.1f);

        // The words are sorted, so survivors must be listed alphabetically, not in order of
        // completion.
        Assert.Equal(survivors, string.Join(' ', calls.Order()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillTween_stops_a_move_only_on_a_node_that_has_had_a_tween(bool hadTween)
    {
        // This delay is over before the move begins, yet having had it is enough for KillTween to
        // find the node. A move alone does not make the node known, so without the delay it runs
        // on to 1.
        if (hadTween) tweens.DelayCall(node, 0, () => { });
        world.Run(0.1f);
        tweens.DelayCall(new Node("another"), 0, () => { });
        tweens.Move(node, (1, 0), 1);

        tweens.KillTween(node);
        world.Run(1);

        Assert.Equal(hadTween ? 0 : 1, node.Position.X);
    }

    [Fact]
    public void A_paused_move_resumes_with_the_new_callback()
    {
        tweens.Move(node, (10, 0), 1, Note("old"));
        world.Run(0.5f);
        tweens.PauseTweener(node);
        world.Run(2);
        // Half of the second has run, so the node stands at 5 and the 2 s of pause add nothing.
        Assert.Equal(5, node.Position.X, 0.01f);

        tweens.PlayTweener(node, Note("new"));
        world.Run(0.5f);

        Assert.Equal(["new"], calls);
    }

    /// <summary>
    /// From 30 to 330 the long way is 300 degrees, so halfway is 180; the short way is 60 degrees
    /// back, so halfway is 0. A target of 750 means two full turns, and halfway is 390, which shows
    /// as 30.
    /// </summary>
    [Theory]
    [InlineData(false, 330, 180)]
    [InlineData(true, 330, 0)]
    [InlineData(false, 750, 30)]
    public void Turns_go_by_the_world_angle_the_long_or_the_short_way(bool fast, float target, float halfway)
    {
        node.Angle = 30;
        var child = node.AddChild("child");

        _ = fast ? tweens.LocalRotateFast(child, target, 1) : tweens.LocalRotate(child, target, 1);
        world.Run(0.5f);

        Assert.Equal(0, Maths.TurnBetween(halfway, child.WorldAngle), 0.2f);
    }

    [Fact]
    public void An_endless_spin_waits_before_every_turn_and_can_be_killed_in_any_of_them()
    {
        tweens.LocalRotateLoop(node, 90, 1, dir: -1, delay: 1);
        // Every turn costs 1 s of waiting and 1 s of turning. Two are complete at 4 s (180
        // degrees), the third starts at 5 s and is half done at 5.5 s (45 more), giving 225 in the
        // negative direction.
        world.Run(5.5f);
        tweens.KillTweener(node);
        world.Run(2);

        Assert.Equal(360 - 225, node.Angle, 0.1f);
    }

    [Fact]
    public void A_timed_highlight_ends_its_endless_pulse()
    {
        tweens.HightLight(node, 1, 2, 0.25f, hasTimeHightLight: true, timeHightLight: 1, scaleAfterHighLight: 3, Note("done"));
        // The pulse would go on for ever; the limit of 1 s ends it, sets the final scale of 3 and
        // calls back once.
        world.Run(2);

        Assert.Equal((3, 3), node.Scale);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void The_registry_forgets_a_destroyed_node_once_its_tweens_are_over()
    {
        var registry = new TweenRegistry();
        registry.Add(node, Tweens.Delay(1, null));
        node.Destroy();
        // Adding another node must not drop the destroyed one while its delay still runs. Only the
        // third Add, made after that delay is over, clears it out.
        registry.Add(new Node("second"), Tweens.Delay(1, null));
        Assert.True(registry.Has(node));

        world.Run(1);
        registry.Add(new Node("third"), Tweens.Delay(1, null));

        Assert.False(registry.Has(node));
    }
}
