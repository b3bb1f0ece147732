/*
 * Drags, throws and pinches things across the screen and checks their final position, speed or
 * scale. MObject is tried with limits, a return home, a physics body, a second finger and zooming;
 * PhysicalMObject and ZoomImage follow. Waits matter here, because glides, throws and pinches go
 * on after the input has ended.
 */
namespace Trickbox.Tests;

public sealed class ScreenDragTests : KitScene
{
    readonly Node thing;

    public ScreenDragTests() => thing = Thing();

    [Theory]
    [InlineData(true, true, false, 300, -200)]
    [InlineData(true, false, false, 300, 0)]
    [InlineData(false, true, false, 0, -200)]
    [InlineData(true, true, true, 170, -150)]
    public void AnElementKeepsItsGripItsAxesAndItsArea(bool sideways, bool upAndDown, bool constrained, float x, float y)
    {
        thing.Add(new MObject
        {
            canMoveHorizontally = sideways,
            canMoveVertically = upAndDown,
            constrainToDragArea = constrained,
            dragArea = Level.AddChild("area", (20, 0), (400, 400)),
        });
        // The press is 30 off the centre each way, and the thing moves by the drag's (300, -200),
        // so that offset is kept. The area's right edge is 20 + 200 = 220 and its bottom -200;
        // less half the thing's size, the limits are 170 and -150.
        Dart((30, 30), (330, -170));
        AssertAt((x, y), thing);
    }

    [Fact]
    public void AnElementGlidesHomeUnlessItWasStopped()
    {
        var mover = thing.Add(new MObject { returnToInitialPosition = true });
        Player.DragBy(thing, (200, 0));
        Player.Wait(1);
        AssertAt((0, 0), thing);

        Player.Press((0, 0));
        Player.MoveTo((200, 0));
        Player.Wait(0.2f);
        // Stopping in mid-drag freezes the thing at (200, 0): it ignores the rest of the drag and
        // does not return on release.
        mover.StopMoving();
        Player.MoveTo((200, 200));
        Player.Release();
        Player.Wait(1);
        AssertAt((200, 0), thing);

        mover.ContinueMoving();
        Player.DragBy(thing, (0, 100));
        Player.Wait(1);
        // Home is still the first position, not the place where the thing was stopped.
        AssertAt((0, 0), thing);
    }

    [Fact]
    public void AKinematicBodyIsDraggedThroughTheSolverSoWhatRestsOnItRidesAlong()
    {
        var tray = Level.AddChild("tray", (0, 0), (300, 40))
            .With(new Sprite(), new BoxCollider { IsTrigger = false }, new Body { IsKinematic = true });
        tray.Add(new MObject { canMoveVertically = false });
        // The load is dropped from one unit above its rest: half the tray, 20, plus half the load,
        // 25, gives the 45 expected below. Friction lets it ride along with the tray.
        var load = Level.AddChild("load", (0, 46), (50, 50)).With(new BoxCollider { IsTrigger = false, Friction = 1 }, new Body());
        Player.Wait(0.5f);

        Player.DragBy(tray, (200, 50), 1);
        Player.Wait(0.5f);
        AssertAt((200, 0), tray);
        Assert.True(MathF.Abs(load.LocalPosition.X - 200) < 10, $"the load was left at {load.LocalPosition}");
        Assert.True(MathF.Abs(load.LocalPosition.Y - 45) < 5, $"the load fell to {load.LocalPosition}");
    }

    [Fact]
    public void ASecondFingerHoldsTheElementAndTheFirstGoesOnWithoutAJump()
    {
        thing.Add(new MObject());
        Player.Press((0, 0));
        Player.RightClick();
        Player.MoveTo((200, 0));
        AssertAt((0, 0), thing);

        Player.RightClick();
        // The first move after the second finger lifts just takes a new grip at 201. The thing
        // then goes 251 - 201 = 50, not 51 or 251.
        Player.MoveTo((201, 0), Time.Step);
        Player.MoveTo((251, 0));
        Player.Wait(0.2f);
        AssertAt((50, 0), thing);
    }

    [Fact]
    public void AZoomedElementRidesAboveTheFingerAndIsPutDownUnderIt()
    {
        thing.Scale = (2, 2);
        thing.Add(new MObject { zoomIn = true });
        Player.Press((20, 0));
        // While held, the thing is centred on the finger's x and rides 100 above it at scale 3.
        // The release puts it under the finger at its old scale of 2.
        AssertAt((20, 100), thing);
        Assert.Equal((3, 3), thing.Scale);

        Player.Flick((20, 0), (200, 0));
        Player.Wait(0.2f);
        AssertAt((200, 0), thing);
        Assert.Equal((2, 2), thing.Scale);
    }

    [Theory]
    [InlineData(0, 20, 1000)]
    [InlineData(0, 300, 1500)]
    [InlineData(0.3f, 300, 0)]
    public void ABodyIsThrownByAReleaseOnTheMove(float rest, float lastMove, float force)
    {
        var body = thing.With(new PhysicalMObject()).Add(new Body { GravityScale = 0 });
        Player.Press((0, 0));
        Player.MoveTo((lastMove, 0), Time.Step);
        Player.Wait(rest);
        Player.Release();
        Player.Wait(0.1f);
        // One step of force gives this speed. A last move fifteen times longer yields 1500 instead
        // of 1000, so the throw is limited, and a rest before the release cancels it.
        Assert.Equal(force * Time.Step, body.Velocity.X, 0.01f);
        // The body started with GravityScale 0, so falling shows that the release gave it weight.
        Assert.True(body.Velocity.Y < 0);
    }

    /// <summary>
    /// Three notches add 0.3 to the scale, while twelve either way stop at the limits of 1.5 and
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, 1.3f)]
    [InlineData(12, 1.5f)]
    [InlineData(-12, 0.5f)]
    public void TheWheelPinchesWithinTheLimits(int notches, float scale)
    {
        thing.Add(new ZoomImage { minScale = 0.5f, maxScale = 1.5f });
        Player.Wheel(thing, notches);
        Player.Wait(1);
        Assert.Equal(scale, thing.Scale.Y, 0.01f);
    }

    [Fact]
    public void APinchScalesAsMuchWhenGameTimeRunsSlow()
    {
        thing.Add(new ZoomImage { minScale = 0.5f, maxScale = 1.5f });
        Time.Scale = 0.5f;
        Player.Wheel(thing, 3);
        Player.Wait(2);
        Assert.Equal(1.3f, thing.Scale.Y, 0.01f);
    }
}
