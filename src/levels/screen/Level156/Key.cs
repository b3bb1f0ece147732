namespace Level156;

/// <summary>The castle key, which the sign on the door will not have: let go anywhere, it is crossed and goes home.</summary>
sealed class Key : Component, IPressHandler
{
    const float ReturnTime = 0.5f;

    public Vec2 startPos;

    public void OnPointerDown(Pointer finger) { }

    public void OnPointerUp(Pointer finger)
    {
        Verdicts.WrongAt(finger.WorldPosition);
        TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnTime);
    }

    protected override void OnCreate() => startPos = Node.LocalPosition;
}
