/*
 * Builds a small scene of linked figures and checks when hands join, what then holds, and what
 * falls. A TriggerElement lists the kinds of hand it accepts: the climber's left hand takes the
 * pilot's, and the ledge takes the climber's right. xUnit constructs the class anew for each case,
 * so a test may move the figures or change grip freely.
 */
using Level34;

namespace Trickbox.Tests;

/// <summary>A climber with a hand on each side, between a pilot on his left and a ledge on his right.</summary>
public sealed class LinkingPropTests : KitScene
{
    readonly TriggerElement grip = new();
    readonly Node pilot, climber;

    public LinkingPropTests()
    {
        var (pilotsHand, climbersHand) = (new TriggerElement(), new TriggerElement());
        (pilot, climber) = (Mover((-250, 0)).With(new Pilot()), Mover((0, 0)));
        pilot.Require<Follower>().objToFollow = climber;
        Hand(pilot, 60, pilotsHand);
        grip.interactableElements.Add(pilotsHand);
        var link = Hand(climber, -60, grip).Add(new LinkingObject());
        Hand(climber, 60, climbersHand);
        Hand(Level, 260, new TriggerElement { interactableElements = [climbersHand] })
            .Add(new StopOtherObject { linkingObject = link });
    }

    [Theory]
    [InlineData(true, -120, 0)]
    [InlineData(false, -130, 10)]
    public void Only_a_matching_hand_snaps_on(bool matches, float x, float y)
    {
        if (!matches) grip.interactableElements.Clear();
        // The pilot's hand lies 60 to his right and the climber's 60 to his left, so joined
        // figures stand 120 apart. From (-130, 10) a match pulls the pilot to (-120, 0).
        pilot.LocalPosition = (-130, 10);
        Player.Wait(0.1f);
        AssertAt((x, y), pilot);
        Assert.Equal(matches, pilot.Require<Follower>().isConnected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chain_that_reaches_the_ledge_holds_whichever_end_was_joined_first(bool pilotFirst)
    {
        if (pilotFirst) JoinPilot();
        Player.Drag(climber, onto: (200, 0));
        if (!pilotFirst) JoinPilot();

        // Both figures are pulled upwards and the pilot is dropped, yet nothing may move. The
        // ledge's hand at 260 puts the climber at 200, and the pilot 120 further left at 80.
        Player.DragBy(Player.Where(climber), (0, 200));
        Player.DragBy(Player.Where(pilot), (0, 200));
        pilot.Require<Pilot>().Drop();
        Player.Wait(0.5f);
        AssertAt((200, 0), climber);
        AssertAt((80, 0), pilot);
    }

    [Fact]
    public void A_pilot_whom_nothing_holds_falls()
    {
        pilot.Require<Pilot>().Drop();
        var from = pilot.Position.Y;
        Player.Wait(1);
        Assert.True(pilot.Require<Pilot>().IsDropped());
        Assert.Equal(from - 10, pilot.Position.Y, tolerance: 0.2f);
    }

    void JoinPilot()
    {
        // This is 10 short of the joined distance, near enough for the hands to meet and snap.
        pilot.LocalPosition = climber.LocalPosition - (130, 0);
        Player.Wait(0.1f);
    }

    static Node Mover(Vec2 at) =>
        Level.AddChild("mover", at, Vec2.All(80))
            .With(new HitArea(), new Level34.MovingObject(), new Follower { canFollow = true });

    static Node Hand(Node owner, float x, TriggerElement kind) =>
        owner.AddChild("hand", (x, 0), Vec2.All(30)).With(new BoxCollider(), new HandTrigger { triggerElement = kind });
}
