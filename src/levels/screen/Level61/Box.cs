namespace Level61;

/// <summary>
/// A toy box whose lid comes off only with two fingers: one holds the lower part, a second takes the lid and pulls. One
/// finger alone just carries the box about, and it slides home when let go.
/// </summary>
sealed class Box : Component, IPressHandler, IDragHandler
{
    const float TopPressHeight = 0.3f;
    const float LidOpenSeconds = 1, HomeSeconds = 0.5f;
    static readonly Vec2 LidOpen = (0, 150);

    public bool isX = true, isCanMove = true;
    public bool isPointerTopDown, isPointerBottomDown;
    public int countPointer;
    public Vec2 farTwoPoint, startPos;
    public required Node topBox;
    bool isOpening;

    /// <summary>The lid is off for good.</summary>
    public event Action? Opened;

    static TweenControl Tweener => TweenControl.GetInstance();

    protected override void OnCreate() => startPos = Node.Position;

    public void OnPointerDown(Pointer finger)
    {
        countPointer++;
        farTwoPoint = finger.WorldPosition - Node.Position;
        var isTop = farTwoPoint.Y >= TopPressHeight;
        if (isTop && !isPointerTopDown) isPointerTopDown = true;
        else if (!isTop && !isPointerTopDown && !isPointerBottomDown) isPointerBottomDown = true;
        else isX = isCanMove = false;
    }

    public void OnDrag(Pointer finger)
    {
        if (isPointerTopDown && isPointerBottomDown && isCanMove) OpenLid();
        else if (isCanMove) MovingObject.MovePosition(finger, Node, farTwoPoint, EnumMove.MoveAround, true);
        else if (!isX)
        {
            isX = true;
            if (Node.LocalPosition != Vec2.Zero) GoHome();
        }
    }

    public void OnPointerUp(Pointer finger)
    {
        countPointer--;
        if (isCanMove) GoHome();
        if (countPointer > 0) return;
        isPointerTopDown = isPointerBottomDown = false;
        isCanMove = true;
    }

    void OpenLid()
    {
        if (isOpening) return;
        isOpening = true;
        Tweener.MoveLocal(topBox, LidOpen, LidOpenSeconds, () =>
        {
            isCanMove = false;
            GoHome();
            Opened?.Invoke();
            Remove();
        }, EaseType.Ease);
    }

    void GoHome() => Tweener.Move(Node, startPos, HomeSeconds);
}
