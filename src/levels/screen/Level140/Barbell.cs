namespace Level140;

/// <summary>A handle of the barbell. Held with the other, a drag up lifts; any other drag drops the weights.</summary>
sealed class Barbell : Component, IPressHandler, IDragHandler
{
    public required GamePlay gameplay;
    public bool isPointerDown;
    public bool canMove = true;

    /// <summary>The finger's last point, at the highest it has been since the drag began.</summary>
    public Vec2 prePos;

    public void BlockMove() => canMove = false;

    public void OnPointerDown(Pointer finger) => gameplay.Press(finger);

    public void OnPointerUp(Pointer finger) => gameplay.Release(finger);

    public void OnBeginDrag(Pointer finger) => prePos = finger.WorldPosition;

    public void OnDrag(Pointer finger)
    {
        if (!canMove) return;
        var point = finger.WorldPosition;
        if (gameplay.Follows(Node, point, ref prePos)) gameplay.MoveWeightsUp(point);
        else canMove = false;
    }
}
