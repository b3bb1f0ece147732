/// <summary>
/// Slides a strip two pages wide by one page, at a horizontal swipe or when asked. A swipe is measured over a short span
/// of movement, not between two drag steps, since a mouse moves only a few pixels a step.
/// </summary>
sealed class MoveControl : Component, IPressHandler, IDragHandler
{
    const float SlideSeconds = 0.5f;

    /// <summary>World units within the span that do not yet count as a swipe.</summary>
    const float Steady = 0.2f;

    /// <summary>The seconds over which a swipe is measured.</summary>
    public const float SwipeSpan = 0.15f;

    const float LeftwardFrom = 135, RightwardTo = 45;

    public required Node fullScreenRect;

    /// <summary>What can be dragged; it lets the pointer through while a page slides.</summary>
    public required Node foodCanvasGroup;

    public List<MObject> foods = [];
    public float width;
    public bool isWidthSetted;

    /// <summary>Where the pointer was at the start of the span, in world units.</summary>
    public Vec2 prePos;

    public Vec2 initialPointerDownPos;
    public bool isMoving;
    public int curFrame;
    public bool canMove = true;

    readonly PointerTrail trail = new(SwipeSpan);

    public void OnPointerDown(Pointer finger) => initialPointerDownPos = finger.Position;

    public void OnBeginDrag(Pointer finger)
    {
        prePos = finger.WorldPosition;
        trail.Restart(prePos);
    }

    public void OnDrag(Pointer finger)
    {
        if (!canMove || isMoving || Input.Touches.Count > 1) return;

        var cur = finger.WorldPosition;
        var stroke = trail.Extend(cur);
        prePos = stroke.From;

        var farFromPress = MathF.Abs(initialPointerDownPos.X - finger.Position.X) >= Camera.Main.ScreenSize.X / 2;
        if (MathF.Abs(stroke.Delta.X) <= Steady && !farFromPress) return;

        var angle = MathF.Abs(stroke.Angle);
        if (cur.X < prePos.X)
        {
            if (angle < LeftwardFrom || curFrame == 1) return;
            Slide(+1);
        }
        else if (cur.X > prePos.X)
        {
            if (angle > RightwardTo || curFrame == 0) return;
            Slide(-1);
        }
        prePos = cur;
        trail.Restart(cur);
    }

    /// <summary>Back one page to the right, once; after that swipes page no more until <see cref="UnBlockMove"/>.</summary>
    public void MoveRight()
    {
        if (!canMove) return;
        (isMoving, canMove) = (true, false);
        TweenControl.GetInstance().MoveRectX(Node, Node.AnchoredPosition.X + width, SlideSeconds, () => isMoving = false);
    }

    public void BlockMove() => canMove = false;

    public void UnBlockMove() => canMove = true;

    protected override void OnUpdate()
    {
        if (!isWidthSetted) (width, isWidthSetted) = (fullScreenRect.Size.X, true);
    }

    /// <summary>Towards the next page (+1) or the one before (-1).</summary>
    void Slide(int pages)
    {
        isMoving = true;
        foodCanvasGroup.Touchable = false;
        curFrame += pages;
        TweenControl.GetInstance().MoveRectX(Node, Node.AnchoredPosition.X - pages * width, SlideSeconds, () =>
        {
            isMoving = false;
            foodCanvasGroup.Touchable = true;
        });
    }
}
