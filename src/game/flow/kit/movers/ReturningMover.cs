namespace Trickbox.Game;

/// <summary>A mover that stops once the level is won, and may answer a release by going home and showing a cross.</summary>
public abstract class ReturningMover : Component, IPressHandler, IDragHandler
{
    public EnumMove enumMove = EnumMove.MoveAround;
    public bool isCanMove = true;

    /// <summary>What moves, if not this node itself.</summary>
    public Node? rectMove;

    /// <summary>From the element to the pointer, in world units.</summary>
    public Vec2 farTwoPoint;

    public bool isDrag;

    /// <summary>The local position that this node goes back to.</summary>
    public Vec2 startPos;

    public bool isComeBack;
    public float durationComeBack = 0.5f;

    /// <summary>A release shows a cross.</summary>
    public bool isXWhenUp;

    /// <summary>That cross is at the pointer instead of in the middle of the screen.</summary>
    public bool isXInMouse;

    public Node rect => rectMove ?? Node;

    /// <summary>Only a tap is answered; after a drag the element stays where it was dropped.</summary>
    protected abstract bool AnswersOnlyTaps { get; }

    public void OnPointerDown(Pointer finger)
    {
        isDrag = false;
        farTwoPoint = finger.WorldPosition - rect.Position;
        OnGrab(finger);
    }

    public void OnDrag(Pointer finger)
    {
        isDrag = true;
        if (isCanMove && !LevelCommon.levelCommon.isWin) Follow(finger);
    }

    public void OnPointerUp(Pointer finger)
    {
        if (LevelCommon.levelCommon.isWin || (AnswersOnlyTaps && isDrag)) return;
        isDrag = false;
        if (isComeBack) TweenControl.GetInstance().MoveLocal(Node, startPos, durationComeBack);
        if (isXWhenUp && isXInMouse) Verdicts.WrongAt(finger.WorldPosition);
        else if (isXWhenUp) Verdicts.Wrong();
        OnAnswered();
    }

    protected override void OnBegin() => startPos = Node.LocalPosition;

    protected virtual void OnGrab(Pointer finger) { }

    protected abstract void Follow(Pointer finger);

    protected virtual void OnAnswered() { }
}
