namespace Trickbox.Engine;

/// <summary>
/// The fingers on the glass. Each does one thing a step (lands, moves or lifts), so that no script misses a phase of a quick
/// click; the <c>Try</c> calls answer false when the change has to wait for the next step.
/// </summary>
sealed class TouchScreen(PointerRouter router)
{
    readonly List<Pointer> fingers = [];
    readonly List<Touch> touches = [];
    readonly List<int> toCancel = [];

    public bool MultiTouch { get; set; } = true;
    public IReadOnlyList<Touch> Touches => touches;
    public bool IsPressed => fingers.Count > 0;

    public Pointer? this[int id]
    {
        get
        {
            foreach (var finger in fingers)
            {
                if (finger.Id == id) return finger;
            }
            return null;
        }
    }

    public Touch? FirstTouchOn(Node area)
    {
        foreach (var finger in fingers)
        {
            if (finger.LandedOn?.IsWithin(area) == true) return finger.AsTouch;
        }
        return null;
    }

    public void BeginStep()
    {
        fingers.RemoveAll(static finger => !finger.IsDown);
        foreach (var finger in fingers)
        {
            finger.Phase = toCancel.Contains(finger.Id) ? TouchPhase.Cancelled : TouchPhase.Resting;
            finger.Delta = Vec2.Zero;
        }
        toCancel.Clear();
    }

    public bool TryLand(int id, Vec2 position, Vec2? pinchCentre = null)
    {
        if (this[id] is { } known) return known.IsDown;

        // A second finger is ignored, unless the first is just leaving.
        if (!MultiTouch && fingers is [var first, ..]) return first.IsDown;
        fingers.Add(new Pointer(id, position) { PinchCentre = pinchCentre });
        return true;
    }

    public bool TryMove(int id, Vec2 position)
    {
        if (this[id] is not { IsDown: true } finger || finger.Position == position) return true;
        if (finger.Phase == TouchPhase.Began) return false;
        (finger.Delta, finger.Position, finger.Phase) = (finger.Delta + position - finger.Position, position, TouchPhase.Moved);
        finger.LastMove = (finger.Delta, Time.Frame);
        return true;
    }

    public bool TryLift(int id)
    {
        if (this[id] is not { IsDown: true } finger) return true;
        if (finger.Phase != TouchPhase.Resting) return false;
        finger.Phase = TouchPhase.Ended;
        return true;
    }

    /// <summary>Takes a finger away at the next step, without a click.</summary>
    public void Cancel(int id) => toCancel.Add(id);

    public void CancelAll() => toCancel.AddRange(fingers.Select(finger => finger.Id));

    /// <summary>Raises this step's pointer events and publishes the raw touches.</summary>
    public void Deliver()
    {
        // Handlers read the touches, so a landing finger must be known to be swallowed or not before any is called.
        touches.Clear();
        foreach (var finger in fingers)
        {
            if (finger.Phase == TouchPhase.Began)
            {
                finger.LandedOn = router.HitAt(finger.PinchCentre ?? finger.Position);
                finger.IsSwallowed = finger.LandedOn?.SwallowsTouches ?? false;
            }
            if (!finger.IsSwallowed) touches.Add(finger.AsTouch);
        }
        foreach (var finger in fingers) router.Route(finger);
    }
}
