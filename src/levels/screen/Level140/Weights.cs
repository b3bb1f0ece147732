namespace Level140;

/// <summary>The plates. Pulled by themselves, with two fingers on the handles, they rise; pulled any other way they drop.</summary>
sealed class Weights : Component, IPressHandler, IDragHandler
{
    const float LiftTime = 0.1f;

    public required GamePlay gameplay;
    public bool canMove = true;
    public Vec2 prePos;

    public void OnPointerUp(Pointer finger) => gameplay.Release(finger);

    public void OnBeginDrag(Pointer finger) => prePos = finger.WorldPosition;

    public void OnDrag(Pointer finger)
    {
        if (!canMove) return;
        var point = finger.WorldPosition;
        if (!gameplay.Follows(Node, point, ref prePos)) canMove = false;
        else TweenControl.GetInstance().Move(Node, (Node.Position.X, point.Y), LiftTime);
    }
}
