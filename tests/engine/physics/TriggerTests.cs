/*
 * Checks which enter and exit calls overlapping boxes hear, and when. The constructor builds a
 * world with boxes a and b overlapping under a level scaled by 0.01, and their recorders write
 * into one shared list. A test changes the scene and calls Step, which empties that list, runs one
 * world step and joins what was heard, so an expected string covers a single step and its order
 * counts.
 */
namespace Trickbox.Tests;

public sealed class TriggerTests
{
    readonly World world = new();
    readonly List<string> calls = [];
    readonly Node level;
    readonly Node a;
    readonly Node b;

    public TriggerTests()
    {
        level = new Node("level") { Scale = Vec2.All(0.01f) };
        (a, b) = (Box("a", (0, 0)), Box("b", (80, 0)));
    }

    [Fact]
    public void AnOverlapAtLoadEntersOnceOnBothSidesThenStaysThenExits()
    {
        Assert.Equal("a enter b, b enter a", Step());
        Assert.Equal("", Step());
        Assert.Equal(1, b.Require<ContactRecorder>().Stays);

        // The boxes are 100 wide, so centres 101 apart leave a gap of 1, where 80 gave an overlap
        // of 20.
        b.LocalPosition = (101, 0);
        Assert.Equal("a exit b, b exit a", Step());
    }

    [Theory]
    [InlineData("hide", "a exit b, b exit a")]
    [InlineData("disable", "a exit b, b exit a")]
    [InlineData("shrink to nothing", "a exit b, b exit a")]
    [InlineData("destroy", "a exit b")]
    [InlineData("remove collider", "a exit b")]
    [InlineData("tear down", "")]
    [InlineData("blink", "")]
    [InlineData("re-parent", "")]
    [InlineData("re-parent onto a body", "")]
    public void WhatEndsAContact(string change, string expected)
    {
        Step();
        var collider = b.Require<Collider>();
        switch (change)
        {
            case "hide": b.Hide(); break;
            case "disable": collider.Enabled = false; break;
            // Moved onto a's centre as well, so that only the lost size can end the contact, not
            // distance.
            case "shrink to nothing": (b.LocalPosition, b.Scale) = (Vec2.Zero, Vec2.Zero); break;
            case "destroy": b.Destroy(); break;
            case "remove collider": collider.Remove(); break;
            case "tear down": level.Destroy(); break;
            case "blink": (collider.Enabled, collider.Enabled) = (false, true); break;
            case "re-parent": b.SetParent(null); break;
            default: b.SetParent(a.With(new Body { IsKinematic = true })); break;
        }
        Assert.Equal(expected, Step());
        Assert.Equal("", Step());
    }

    [Fact]
    public void EnablingAColliderEntersButNotWhileTimeStandsStill()
    {
        b.Require<Collider>().Enabled = false;
        Assert.Equal("", Step());

        (b.Require<Collider>().Enabled, Time.Scale) = (true, 0);
        Assert.Equal("", Step());

        Time.Scale = 1;
        Assert.Equal("a enter b, b enter a", Step());
    }

    [Fact]
    public void APickUpThatIsDestroyedHearsItsOwnEnterAndMeetsNobodyElse()
    {
        // c spans 110 to 210, so it overlaps b, which ends at 130, but not a. b is destroyed
        // inside a's callback, and no call between b and c may follow.
        Box("c", (160, 0));
        a.Require<ContactRecorder>().Entered = other => other.Node.Destroy();
        Assert.Equal("a enter b, b enter a", Step());
        Assert.Equal("a exit b", Step());
    }

    [Fact]
    public void OnlyAdmittedPairsWithATriggerTouch()
    {
        a.Require<Collider>().TouchesOnly(Box("c", (-80, 0)));
        b.Require<Collider>().IsTrigger = false;
        // a overlaps b but admits only c, and b overlaps the wall but neither is a trigger, so one
        // pair is left.
        Box("wall", (160, 0)).Require<Collider>().IsTrigger = false;
        Assert.Equal("a enter c, c enter a", Step());
    }

    [Fact]
    public void ABodyHearsForItsPartsWhichDoNotTouchEachOther()
    {
        a.Add(new Body { IsKinematic = true });
        b.LocalPosition = (300, 0);
        // The arm reaches from 0 to 300, over a and into b, which starts at 250. It has no
        // recorder of its own: a hears for it, while b is told of the arm itself.
        a.AddChild("arm", (150, 0), (300, 10)).Add(new BoxCollider());
        Assert.Equal("b enter arm, a enter b", Step());
    }

    [Fact]
    public void ACloneHasContactsOfItsOwn()
    {
        Step();
        var heard = 0;
        a.Require<ContactRecorder>().Entered = _ => heard++;
        b.Clone(level).LocalPosition = (-80, 0);
        Step();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void ARestingSceneAllocatesNothing()
    {
        for (var i = 0; i < 400; i++) level.AddChild("stamp", (i, 0), (60, 60)).Add(new CircleCollider());
        level.AddChild("floor", (0, -300), (900, 20)).Add(new BoxCollider { IsTrigger = false });
        // The crate's bottom and the floor's top both lie at -290, so it starts at rest.
        level.AddChild("crate", (0, -240), (100, 100)).With(new BoxCollider { IsTrigger = false }, new Body());
        // Run first, so that the enters and first-time allocations are over before counting
        // starts.
        world.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) world.Physics.Step(Time.Step);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    Node Box(string name, Vec2 at) => level.AddChild(name, at, (100, 100)).With(new BoxCollider(), new ContactRecorder(calls));

    string Step()
    {
        calls.Clear();
        world.Step();
        return string.Join(", ", calls);
    }
}
