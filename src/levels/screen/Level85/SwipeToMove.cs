namespace Level85;

/// <summary>
/// The beach is two screens wide, and only the first shows. One swipe to the left slides the second in, with the dog on it;
/// a tap on the sand before that is a miss.
/// </summary>
sealed class SwipeToMove : Component, IPressHandler, IDragHandler, IClickHandler
{
    const float SlideTime = 1;

    /// <summary>Degrees either side of straight left that a swipe may stray.</summary>
    const float SwipeCone = 55;

    /// <summary>Of the screen's width: a slow drag that goes this far left slides the beach all the same.</summary>
    const float LongDrag = 0.5f;

    public float swipeMagToMove = 1;
    public required Node dogRect;
    public required Node fullScreenRect;
    public Vec2 preDragPosition;
    public Vec2 initialPointerDownPos;
    public bool isMoved;
    public bool isAnchoredPositionSet;
    public bool isDrag;
    public float screenWidth;

    float Width => fullScreenRect.Size.X;

    public void OnPointerDown(Pointer finger) => initialPointerDownPos = finger.Position;

    public void OnBeginDrag(Pointer finger) => preDragPosition = finger.WorldPosition;

    public void OnDrag(Pointer finger)
    {
        isDrag = true;
        if (isMoved || Input.Touches.Count > 1) return;

        var (now, before) = (finger.WorldPosition, preDragPosition);
        var step = now - before;
        var angle = MathF.Abs(float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)));
        var swiped = MathF.Abs(step.X) > swipeMagToMove && now.X < before.X && (angle <= SwipeCone || 180 - angle <= SwipeCone);
        var draggedFar = initialPointerDownPos.X - finger.Position.X >= screenWidth * LongDrag;
        if (swiped || draggedFar)
        {
            isMoved = true;
            TweenControl.GetInstance().MoveRect(Node, Node.AnchoredPosition - (Width, 0), SlideTime);
        }
        preDragPosition = now;
    }

    public void OnClick(Pointer finger)
    {
        if (!isDrag && !isMoved) Node.Require<LevelEndedDisplay>().DisplayLose(Node);
        isDrag = false;
    }

    protected override void OnBegin()
    {
        if (isAnchoredPositionSet) return;
        isAnchoredPositionSet = true;
        screenWidth = Camera.Main.ScreenSize.X;
        dogRect.AnchoredPosition = Node.AnchoredPosition + (Width, 0);
    }
}
