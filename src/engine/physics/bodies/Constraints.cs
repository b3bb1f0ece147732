namespace Trickbox.Engine;

/// <summary>The ways in which the solver may not move a body. Scripts still can.</summary>
[Flags]
public enum Constraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezeX | FreezeY,
    FreezeAll = FreezePosition | FreezeRotation,
}
