/*
 * Checks nodes, components, canvases, scenes and clones by building small trees and stepping a
 * World by hand. xUnit makes a new instance for each case, so each starts with its own world and
 * an empty call list. Nodes are not handed that world: one built without a parent lands under the
 * root of the current world, so the world has to exist first. Steps come at 60 to the second,
 * which turns waits in seconds into the frame numbers expected here.
 */
namespace Trickbox.Tests;

public class NodeTests
{
    readonly World world = new();
    readonly List<string> calls = [];

    [Fact]
    public void Life_cycle_calls_come_in_order_and_begin_waits_for_a_step()
    {
        // Both creates come before either enable, so enabling waits until the builder callback has
        // returned and the whole subtree stands.
        var root = Node.Build("root", null, node =>
        {
            node.Add(new Spy(calls, "a "));
            node.AddChild("child").Add(new Spy(calls, "b "));
        });
        Assert.Equal(["a create", "b create", "a enable", "b enable"], calls);

        calls.Clear();
        world.Step();
        // Hiding and showing a node that has begun gives a disable and an enable, but no second
        // begin.
        root["child"].Hide();
        root["child"].Show();
        world.Step();
        Assert.Equal(["a begin", "b begin", "b disable", "b enable"], calls);

        calls.Clear();
        // Exists turns false at once, for the child too, while the disable and destroy calls wait
        // for the next step and reach the parent before the child.
        root.Destroy();
        Assert.False(root.Children[0].Exists());
        Assert.Empty(calls);
        world.Step();
        Assert.Equal(["a disable", "a destroy", "b disable", "b destroy"], calls);
        Assert.Empty(world.Root.Children);
    }

    [Fact]
    public void A_step_runs_updates_then_timers_tweens_late_updates_and_end_of_frame_waits()
    {
        // The waits are registered as end of frame, tween, timer, so the expected order has to
        // come from the phases of a step and not from registration.
        var script = new Node("script").Add(new Ticker(calls));
        script.After(Wait.EndOfFrame, () => calls.Add("end of frame"));
        Tweens.Delay(0, () => calls.Add("tween"));
        script.After(0, () => calls.Add("timer"));

        world.Step();

        Assert.Equal(["update", "timer", "tween", "late", "end of frame"], calls);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("disable", true)]
    [InlineData("hide and show", false)]
    [InlineData("destroy", false)]
    public void A_timed_task_dies_with_its_owner(string fate, bool runs)
    {
        var owner = new Node("owner").Add(new HitArea());
        var ranAt = 0;
        owner.After(0.5f, () => ranAt = world.Frame);

        // For "nothing" these lines change nothing. Hiding drops the task for good, so showing the
        // node again does not bring it back, while a disabled component keeps its task. The 0.5 s
        // wait ends in frame 30; ranAt stays 0 if the task did not run.
        owner.Enabled = fate != "disable";
        if (fate == "destroy") owner.Node.Destroy();
        owner.Node.Active = fate != "hide and show";
        owner.Node.Show();
        world.Run(1);

        Assert.Equal(runs ? 30 : 0, ranAt);
    }

    [Fact]
    public void A_node_that_shows_itself_again_while_being_hidden_keeps_its_scripts_going()
    {
        var node = new Node("node");
        node.Add(new Stubborn());
        // The spy hears neither a disable nor a second enable: Stubborn shows the node while Hide
        // is still under way, and that has to call off the rest of the hiding, the dropping of
        // timers included.
        node.Add(new Spy(calls)).After(0.1f, () => calls.Add("timer"));

        node.Hide();
        world.Run(1);

        Assert.Equal(["create", "enable", "begin", "timer"], calls);
    }

    [Fact]
    public void A_destroyed_node_cannot_be_brought_back_into_the_tree()
    {
        var node = new Node("node");
        node.Destroy();
        world.Step();

        node.BringToFront();

        Assert.Empty(world.Root.Children);
    }

    [Theory]
    [InlineData(2, 0, 0, 0, 340)]
    [InlineData(-2, 0, 0, 0, 80)]
    [InlineData(2, 180, 0, 0, 20)]
    [InlineData(2, 0, 180, 0, 340)]
    [InlineData(2, 0, 0, 180, 80)]
    [InlineData(-2, 180, 180, 180, 20)]
    public void Reparenting_keeps_the_world_pose(float fromScaleX, float fromFlip, float toFlip, float ownFlip, float worldAngle)
    {
        // The plain case gives 30 - 50 = -20, that is 340. A mirrored parent scale or the node's
        // own half turn reverses the -50, giving 80; a half turn of the parent reverses the sum,
        // giving 20. Scales are equal in size on both axes, since uneven ones under rotation would
        // shear the node, which no position, angle and scale can express.
        var from = new Node("from") { Position = (3, 1), Angle = 30, Scale = (fromScaleX, 2), AngleY = fromFlip };
        var to = new Node("to") { Position = (-4, 2), Angle = -75, Scale = (0.5f, 0.5f), AngleY = toFlip };
        var node = new Node("node", from) { LocalPosition = (1, 1), Angle = -50, AngleY = ownFlip };
        // A point off the node's origin, so that angle, scale and flips count as well as position.
        var corner = node.ToWorld((1, 2));

        node.SetParent(to);

        Assert.Equal(0, Vec2.Distance(corner, node.ToWorld((1, 2))), 0.001f);
        Assert.Equal(worldAngle, node.WorldAngle, 0.01f);
    }

    [Fact]
    public void Canvases_fill_the_view_and_anchors_follow_them()
    {
        var outer = Canvas.Create("outer", null, 0);
        var corner = Canvas.Create("inner", outer, 0).AddChild("corner").Anchor((1, 1));

        world.Camera.Size = 5.8f;

        // Read without a step in between, so the anchor has to follow the camera's new size at
        // once.
        Assert.Equal(0, Vec2.Distance((720, 1280), world.Camera.WorldToScreen(corner.Position)), 0.01f);
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_even_through_lambdas()
    {
        var outsider = new Node("outsider");
        var original = new Node("original");
        var lid = original.AddChild("lid");
        // lid is inside the cloned tree and outsider is not, so the copy must refer to its own lid
        // but to the same outsider. The lid captured by the lambda has to be swapped too, or the
        // copy would hide the original's.
        original.Add(new Wired { Parts = [lid, outsider], Open = () => lid.Hide() });

        var copy = original.Clone();
        copy.Require<Wired>().Open();

        Assert.Equal([copy["lid"], outsider], copy.Require<Wired>().Parts);
        Assert.False(copy["lid"].Active);
        Assert.True(lid.Active);
    }

    [Fact]
    public void A_clone_shares_no_collection_and_none_of_what_the_original_has_under_way()
    {
        var original = new Node("original");
        var lid = original.AddChild("lid");
        var busy = original.Add(new Busy { Places = [(lid, 3)], Seen = [lid], Wobble = lid.ScaleTo(2, 1) });

        var copy = original.Clone().Require<Busy>();
        // The copy may hold no tween or one of its own; killing it must leave the original's
        // running.
        copy.Wobble?.Kill();

        Assert.Equal([(copy.Node["lid"], 3)], copy.Places);
        Assert.Equal([copy.Node["lid"]], copy.Seen);
        Assert.True(busy.Wobble!.IsActive);
    }

    [Fact]
    public void A_fresh_world_has_fresh_statics_and_the_same_seed_gives_the_same_dice()
    {
        Singleton<HitArea>.Current = new Node("one").Add(new HitArea());
        var first = Dice.Value;

        _ = new World();

        Assert.Null(Singleton<HitArea>.Current);
        Assert.Equal(first, Dice.Value);
    }

    [Fact]
    public void Loading_a_scene_spares_only_what_is_kept()
    {
        world.Scenes.Register(0, "first", scene => scene.AddChild("kept").KeepAcrossScenes());
        world.Scenes.Register(1, "second", _ => { });
        world.Scenes.Load(0);
        world.Step();

        var load = world.Scenes.LoadInBackground(1);
        world.Run(0.2f);

        Assert.Equal(1, load.Progress);
        // The kept node now sits directly under the root, while the node of the scene "first" that
        // held it is gone.
        Assert.Equal(["kept", "second"], world.Root.Children.Select(node => node.Name));
    }

    sealed class Wired : Component
    {
        public required List<Node> Parts;
        public required Action Open;
    }

    sealed class Busy : Component
    {
        public required List<(Node Part, int Slot)> Places;
        public required HashSet<Node> Seen;
        public Tween? Wobble;
    }

    sealed class Stubborn : Component
    {
        protected override void OnDisable() => Node.Show();
    }

    sealed class Ticker(List<string> calls) : Component
    {
        protected override void OnUpdate() => calls.Add("update");
        protected override void OnLateUpdate() => calls.Add("late");
    }
}
