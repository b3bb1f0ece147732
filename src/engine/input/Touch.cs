namespace Trickbox.Engine;

/// <summary>A finger on the screen in this step. Position and movement are in screen pixels.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vec2 Position, Vec2 Delta)
{
    public Vec2 WorldPosition => Camera.Main.ScreenToWorld(Position);
}

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>Taken away rather than lifted by the player.</summary>
    Cancelled,
}
