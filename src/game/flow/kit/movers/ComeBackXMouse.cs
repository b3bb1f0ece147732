namespace Trickbox.Game;

/// <summary>Sends a released element home and shows a cross at the pointer. Some other component moves it.</summary>
public sealed class ComeBackXMouse : Component, IPressHandler, IDragHandler
{
    const float ReturnSeconds = 0.5f;

    /// <summary>A mere tap is let pass.</summary>
    public bool isMustCheckDrag;

    /// <summary>A local position.</summary>
    public Vec2 startPos;

    public bool IsMoving { get; set; }

    public void OnPointerDown(Pointer finger) => IsMoving = false;

    public void OnDrag(Pointer finger) => IsMoving |= isMustCheckDrag;

    public void OnPointerUp(Pointer finger)
    {
        if (isMustCheckDrag && !IsMoving) return;
        TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnSeconds);
        Verdicts.WrongAt(finger.WorldPosition);
    }

    protected override void OnBegin() => startPos = Node.LocalPosition;
}
