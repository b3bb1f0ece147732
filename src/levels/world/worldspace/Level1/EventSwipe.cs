namespace OrlaMedia.Level1;

/// <summary>Reports a swipe that begins on its collider.</summary>
public sealed class EventSwipe : TouchGesture
{
    public Action<EventSwipe>? onBeginDrag, onDrag, onEndDrag;

    /// <summary>In world units.</summary>
    public float limitDistance;

    /// <summary>Only the first counts.</summary>
    public List<CheckDirectionSwipe> lstDirectionSwipe = [];

    /// <summary>Reports once, when the finger lifts and whichever way it went, instead of at every move.</summary>
    public bool isNeedPointerUp;

    Vec2 posBegin, posLast;

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point)
    {
        posBegin = posLast = point;
        onBeginDrag?.Invoke(this);
    }

    protected override void OnMove(Vec2 from, Vec2 to)
    {
        posLast = to;
        if (!isNeedPointerUp && lstDirectionSwipe is [var way, ..] && Progress(way, to - posBegin) > limitDistance)
            onDrag?.Invoke(this);
    }

    protected override void OnRelease()
    {
        if (isNeedPointerUp && Vec2.Distance(posLast, posBegin) >= limitDistance) onEndDrag?.Invoke(this);
    }

    static float Progress(CheckDirectionSwipe way, Vec2 travel) => way switch
    {
        CheckDirectionSwipe.TOP => travel.Y,
        CheckDirectionSwipe.BOTTOM => -travel.Y,
        CheckDirectionSwipe.RIGHT => travel.X,
        _ => -travel.X,
    };
}
