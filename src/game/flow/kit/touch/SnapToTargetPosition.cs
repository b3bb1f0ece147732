namespace Trickbox.Game;

/// <summary>Puts a dragged thing on its target and locks it there.</summary>
public sealed class SnapToTargetPosition : Component
{
    public required DragObject DragObject;
    public required Node TargetObject;

    public void UpdatePosition() => (DragObject.Node.Position, DragObject.Interactable) = (TargetObject.Position, false);
}
