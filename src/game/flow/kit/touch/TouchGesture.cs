namespace Trickbox.Game;

/// <summary>A press, move and release of the first finger, read from the raw touches. A dialog suspends it.</summary>
public abstract class TouchGesture : Component
{
    /// <summary>For a gesture that is itself part of a dialog.</summary>
    public bool inCollecionDialog;

    /// <summary>For a gesture in a window that swallows touches: it follows those that land there, and no others.</summary>
    public Node? window;

    Vec2 lastPoint;
    bool lifted;

    /// <summary>From the press that began the gesture until its end.</summary>
    public bool IsSelected { get; private set; }

    protected virtual bool TakesInput => true;

    /// <summary>The points after <paramref name="from"/> and before <paramref name="to"/> that keep within a spacing.</summary>
    protected static IEnumerable<Vec2> PointsBetween(Vec2 from, Vec2 to, float spacing)
    {
        var strides = spacing > 0 ? MathF.Ceiling(Vec2.Distance(from, to) / spacing) : 0;
        for (var i = 1; i < strides; i++) yield return Vec2.Lerp(from, to, i / strides);
    }

    /// <summary>Whether a press at this world point begins the gesture.</summary>
    protected abstract bool IsPickedAt(Vec2 point);

    protected abstract void OnPress(Vec2 point);

    protected virtual void OnMove(Vec2 from, Vec2 to) { }

    protected virtual void OnRelease() { }

    /// <summary>Drops the gesture without its end.</summary>
    protected void Deselect() => IsSelected = false;

    protected override void OnDisable() => Deselect();

    protected override void OnUpdate()
    {
        // The release is remembered, so that one made behind a dialog still ends the gesture once the dialog has gone.
        var touch = window is null ? Input.FirstTouch : Input.FirstTouchOn(window);
        lifted |= touch is not { Phase: TouchPhase.Moved or TouchPhase.Resting };
        if (!TakesInput)
        {
            if (lifted) Deselect();
            return;
        }
        if (!inCollecionDialog && DialogController.AnyShowing) return;

        if (IsSelected && lifted)
        {
            Deselect();
            OnRelease();
        }
        else if (IsSelected && touch is { Phase: TouchPhase.Moved } move)
        {
            (var from, lastPoint) = (lastPoint, move.WorldPosition);
            OnMove(from, lastPoint);
        }

        if (touch is { Phase: TouchPhase.Began } press && IsPickedAt(press.WorldPosition))
        {
            (IsSelected, lifted, lastPoint) = (true, false, press.WorldPosition);
            OnPress(lastPoint);
        }
    }
}
