/*
 * Rubs a cover with the mouse and reads the result from the mask stamps left under the level, from
 * the checkpoints and from the order of the callbacks. The rub either follows the pointer or, when
 * dragObject is set, the tool being carried. The last tests remove the rub or the whole level in
 * mid-stroke to see who is still called back.
 */
namespace Trickbox.Tests;

public sealed class ScratchTests : KitScene
{
    readonly Scratch scratch;

    /// <summary>
    /// The cover reaches from -150 to 150 across, so the right checkpoint at 200 lies beyond it and
    /// a stroke has to leave the cover to reach it.
    /// </summary>
    public ScratchTests() => scratch = Thing(size: 600).Add(new Scratch
    {
        lstRenderers = [Level.AddChild("cover", size: (300, 200)).Add(new Sprite())],
        objsBoxCheck = [Level.AddChild("left", (-100, 0)), Level.AddChild("right", (200, 0))],
        onCompleteScratch = _ => Calls.Add("complete"),
        onEndDrag = _ => Calls.Add("end"),
    });

    List<Vec2> Stamps => Level.GetAllInChildren<SpriteMask>().ConvertAll(stamp => stamp.Node.LocalPosition);

    [Fact]
    public void AQuickStrokeLeavesAnUnbrokenTrailOnTheCoverAndCompletesOnceAStep()
    {
        // The stroke starts and ends off the cover, yet its outermost stamps must lie on it. The
        // 560-unit leg takes one step, so gaps of at most 65 mean the space between two pointer
        // positions was filled in.
        Dart((-280, 0), (280, 0), (280, 20));

        var trail = Stamps.Select(stamp => stamp.X).Order().ToList();
        Assert.InRange(trail[0], -150, -110);
        Assert.InRange(trail[^1], 110, 150);
        Assert.All(trail.Zip(trail.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 65));
        Assert.Equal(["complete", "complete", "end"], Calls);
    }

    [Fact]
    public void ATapRubsNothingAndRubbingOneSpotDoesNotPileStampsUp()
    {
        Dart((-100, 0));
        Assert.Empty(Stamps);
        Assert.True(scratch.objsBoxCheck[0].Active);

        // The pointer swings between -94 and -100 for twenty steps, and such small moves are
        // expected to leave two stamps in all.
        Dart((-100, 0), [.. Enumerable.Range(1, 20).Select(i => new Vec2(-100 + i % 2 * 6, 0))]);
        Assert.Equal(2, Stamps.Count);
        Assert.Equal([false, true], scratch.objsBoxCheck.Select(checkpoint => checkpoint.Active));
    }

    [Fact]
    public void OnePressTakesTheToolAndRubsWhereItIsCarried()
    {
        scratch.dragObject = Thing((-250, -160)).Add(new DragObject());
        Dart((-250, -160), (250, -160));

        AssertAt((250, 0), scratch.dragObject.Node);
        // The pointer stays at -160 while the tool and the stamps are at 0, so the rub happens
        // where the tool is, not under the pointer.
        Assert.All(Stamps, stamp => Assert.Equal(0, stamp.Y, 0.5f));
        Assert.Equal(["complete", "end"], Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARubTakenAwayMidStrokeLetsItsToolGoAsAReleaseWould(bool destroyed)
    {
        var tool = scratch.dragObject = Thing((-250, -160)).Add(new DragObject { onEndDrag = _ => Calls.Add("tool let go") });
        scratch.onEndDrag = rub =>
        {
            Calls.Add("end");
            rub.dragObject!.ResetPosAndScale();
        };
        // As levels do: the rub goes the moment it is complete, and the tool is no longer the player's.
        scratch.onCompleteScratch = rub =>
        {
            Calls.Add("complete");
            if (destroyed) rub.Node.Destroy();
            else rub.Node.Hide();
            tool.Interactable = false;
        };

        Player.Press((-250, -160));
        Player.MoveTo((0, -160), Time.Step);
        // This second step completes the rub, which then goes away from within its own callback.
        // The tool must be let go and sent home at that point, before the button is released.
        Player.MoveTo((250, -160), Time.Step);
        Player.Wait(0.2f);
        AssertAt((-250, -160), tool.Node);
        Assert.False(tool.IsSelected);

        Player.Release();
        Player.Wait(0.2f);
        // The release that follows adds no call, so each ending is reported once.
        Assert.Equal(["complete", "tool let go", "end"], Calls);
    }

    [Fact]
    public void ALevelPutAwayMidStrokeCallsNoOneBack()
    {
        scratch.dragObject = Thing((-250, -160)).Add(new DragObject { onEndDrag = _ => Calls.Add("tool let go") });
        Player.Press((-250, -160));
        Player.MoveTo((0, -160), Time.Step);
        // The level holds both the rub and the tool. Destroying it ends the stroke without either
        // onEndDrag, unlike the loss of the rub alone.
        Level.Destroy();
        Player.Wait(0.2f);
        Assert.Empty(Calls);
    }
}
