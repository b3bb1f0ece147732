/*
 * Covers small components that run on the fixture's node: scheduled tasks, event listeners, frame
 * animation and two skeleton players. Callbacks made by Note add their word to calls, so the order
 * and number of entries there are the result.
 */
namespace Trickbox.Tests;

public class SmallComponentTests : FoundationFixture
{
    [Fact]
    public void A_task_is_dropped_when_its_owner_is_disabled_at_the_call()
    {
        var owner = node.Add(new CRotate { Enabled = false });
        // The owner's state is read at this call, so enabling it before the step does not bring
        // the task back. A delay of 0 still waits for the next step.
        Timer.Schedule(owner, 0, Note("dropped"));
        owner.Enabled = true;
        Timer.Schedule(owner, 0, Note("run"));
        Assert.Empty(calls);

        world.Step();

        Assert.Equal(["run"], calls);
    }

    [Fact]
    public void An_event_reaches_the_newest_listener_first_and_survives_listeners_leaving()
    {
        var raised = new GameEvent();
        var listeners = "abc"
            .Select(name => node.Add(new EventListener { gameEvent = raised, response = Note($"{name}") }))
            .ToList();
        // Listener c runs first and disables itself and b during the round. The loop must then
        // skip b and still reach a, giving c, a.
        listeners[2].response += () => listeners[2].Enabled = listeners[1].Enabled = false;

        raised.NotifyAll();

        Assert.Equal(["c", "a"], calls);
    }

    [Fact]
    public void A_frame_animation_starts_over_when_it_is_enabled_again()
    {
        var sprite = node.Add(new Sprite());
        var frames = node.Add(new AnimImage { frameSpr = [Art.Get("effects/star"), Art.Get("effects/drop")] });
        frames.Enabled = false;
        frames.Enabled = true;
        // Enabling alone puts the first frame back, before time has moved.
        Assert.Equal(frames.frameSpr[0], sprite.Art);

        world.Run(0.25f);

        Assert.Equal((frames.frameSpr[1], frames.frameSpr[1].Size), (sprite.Art, node.Size));
    }

    [Fact]
    public void A_skeleton_player_calls_back_at_every_loop_until_the_callback_is_replaced()
    {
        var player = node.With(new Skeleton(new Clip("wave").Lasting(1))).Add(new SpineAnimOT());
        player.SetAnimation("wave", true, Note("end"), Note("start"));
        world.Run(2.5f);
        // The first 2.5 s pass the loop ends at 1 and 2 s. This call carries no callbacks, so the
        // next 2.5 s add nothing.
        player.SetAnimation("wave", true);
        world.Run(2.5f);

        Assert.Equal(["start", "end", "end"], calls);
    }

    [Fact]
    public void A_clip_number_out_of_range_changes_nothing()
    {
        var skeleton = node.Add(new Skeleton());
        var player = node.Add(new ControllAnimationSpine { lstAnimationReferenceAssets = [new Clip("wave").Lasting(1)] });
        // The one-second clip at double speed lasts 0.5 s after a 0.5 s delay, so it ends at 1 s.
        // The two calls below must neither cancel it nor fire their own callbacks.
        player.SetAnimation(0, timeScale: 2, timeDelay: 0.5f, action: Note("wave"));
        player.SetAnimation(1, action: Note("beyond"));
        player.SetAnimation(-1, action: Note("before"));
        world.Run(0.5f);
        Assert.True(skeleton.IsFinished);

        world.Run(1);

        Assert.Equal(["wave"], calls);
    }
}
