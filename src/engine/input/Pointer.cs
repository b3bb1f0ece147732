namespace Trickbox.Engine;

/// <summary>One finger from landing to lifting, as pointer handlers see it.</summary>
public sealed class Pointer
{
    const int FlickSteps = 6;

    internal Pointer(int id, Vec2 position) => (Id, Position, PressPosition) = (id, position, position);

    public int Id { get; }

    /// <summary>In screen pixels.</summary>
    public Vec2 Position { get; internal set; }

    /// <summary>The movement in this step, in screen pixels.</summary>
    public Vec2 Delta { get; internal set; }

    /// <summary>
    /// The latest step's worth of movement, in world units, or zero once the finger has rested. A finger never moves in the step
    /// it lifts in, so this is what a release throws with.
    /// </summary>
    public Vec2 Flick => Time.Frame - LastMove.Frame <= FlickSteps ? LastMove.Delta / Camera.Main.PixelsPerUnit : Vec2.Zero;

    public Vec2 PressPosition { get; }

    /// <summary>Valid over empty space too.</summary>
    public Vec2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    /// <summary>The node whose graphic is under the finger now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that heard the press and will hear the release.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that hears this finger's drags.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal TouchPhase Phase { get; set; }
    internal (Vec2 Delta, int Frame) LastMove { get; set; }
    internal Node? Entered { get; set; }
    internal Node? Clickable { get; set; }
    internal Node? LandedOn { get; set; }
    internal bool IsSwallowed { get; set; }
    internal Touch AsTouch => new(Id, Phase, Position, Delta);

    /// <summary>For a pinching finger, the point it takes hold of; it never clicks.</summary>
    internal Vec2? PinchCentre { get; init; }

    internal bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
