namespace Trickbox.Game;

/// <summary>Turns a quick stroke that starts on its collider into swipe events. A diagonal one raises two.</summary>
public sealed class SwipeManager : TouchGesture
{
    /// <summary>A swipe is longer than this many screen pixels.</summary>
    public float swipeThreshold = 50;

    /// <summary>A swipe takes at most this many seconds.</summary>
    public float timeThreshold = 0.3f;

    public Action? OnSwipeLeft;
    public Action? OnSwipeRight;
    public Action? OnSwipeUp;
    public Action? OnSwipeDown;

    Vec2 strokeStart;
    int strokeStartFrame;

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point) => StartStroke(Input.PointerPosition);

    protected override void OnRelease()
    {
        if (Input.FirstTouch is { Phase: TouchPhase.Ended } touch) EndStroke(touch.Position);
    }

    // While the first finger holds the thing, any other may swipe it.
    protected override void OnLateUpdate()
    {
        for (var i = 1; IsSelected && i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began) StartStroke(touch.Position);
            else if (touch.Phase == TouchPhase.Ended) EndStroke(touch.Position);
        }
    }

    void StartStroke(Vec2 position) => (strokeStart, strokeStartFrame) = (position, Time.Frame);

    void EndStroke(Vec2 position)
    {
        if ((float)(Time.Frame - strokeStartFrame) / Time.StepsPerSecond > timeThreshold) return;

        (var stroke, strokeStart) = (position - strokeStart, position);
        if (MathF.Abs(stroke.X) > swipeThreshold) (stroke.X > 0 ? OnSwipeRight : OnSwipeLeft)?.Invoke();
        if (MathF.Abs(stroke.Y) > swipeThreshold) (stroke.Y > 0 ? OnSwipeUp : OnSwipeDown)?.Invoke();
    }
}
