namespace Trickbox.Engine;

/// <summary>
/// Turns a mouse and a keyboard into a phone. The host reports events as they come, in pixels of the game's screen with y up;
/// they take effect in order at the next step.
/// </summary>
public sealed class Controls
{
    // Real fingers have ids from 0 up.
    const int MouseFinger = -1;
    const int PinnedFinger = -2;

    readonly World world;
    readonly WheelPinch pinch;

    /// <summary>
    /// Each press and release takes a step of its own, so a flood of clicks would queue up and lag the player by seconds.
    /// Beyond this many whole clicks waiting, the oldest waiting click is dropped, press and release together.
    /// </summary>
    const int MaxWaitingClicks = 2;

    // Each answers false when it must wait a step, and then holds up those behind it.
    readonly List<Pending> pending = [];
    bool mouseHovers;

    internal Controls(World world)
    {
        this.world = world;
        Screen = new TouchScreen(world.Pointer);
        Keyboard = new Keyboard(world);
        pinch = new WheelPinch(Screen);
    }

    /// <summary>Where the mouse or the latest finger is.</summary>
    public Vec2 Cursor { get; private set; }

    /// <summary>Where a right-click has pinned a finger.</summary>
    public Vec2? Pin => PositionOf(PinnedFinger);

    /// <summary>Where the two fingers of a wheel pinch are.</summary>
    public (Vec2 Left, Vec2 Right)? Pinch =>
        (PositionOf(WheelPinch.LeftFinger), PositionOf(WheelPinch.RightFinger)) is ({ } left, { } right) ? (left, right) : null;

    /// <summary>Something has the keyboard's focus, so the host should deliver typed text.</summary>
    public bool WantsText => Keyboard.Focus is not null;

    internal TouchScreen Screen { get; }
    internal Keyboard Keyboard { get; }

    public void MouseMove(Vec2 position) => Enqueue(() =>
    {
        if (!Screen.TryMove(MouseFinger, position)) return false;
        (Cursor, mouseHovers) = (position, true);
        return true;
    });

    public void MouseLeave() => EnqueueAction(() => mouseHovers = false);

    /// <summary>A left press ends a pinch that is resting, so that it is never taken for a third finger.</summary>
    public void MouseDown(MouseButton button = MouseButton.Left)
    {
        if (button == MouseButton.Left) Enqueue(() => pinch.TryEnd() && Screen.TryLand(MouseFinger, Cursor), Stroke.Press, MouseFinger);
        else Enqueue(TryTogglePin);
    }

    public void MouseUp(MouseButton button = MouseButton.Left)
    {
        if (button == MouseButton.Left) Enqueue(() => Screen.TryLift(MouseFinger), Stroke.Release, MouseFinger);
        else Enqueue(static () => true);
    }

    /// <param name="notches">Positive away from the player, which spreads the fingers.</param>
    public void Wheel(float notches) => EnqueueAction(() =>
    {
        if (!world.Pointer.Scroll(Cursor, notches) && !IsOverInterface) pinch.Turn(Cursor, notches);
    });

    // What is typed into a text field is never thinned out.
    public void KeyDown(Key key) => Enqueue(() =>
    {
        Keyboard.Press(key);
        return true;
    }, WantsText ? Stroke.Other : Stroke.Press, KeySource(key));

    public void KeyUp(Key key) => Enqueue(() => Keyboard.TryRelease(key), WantsText ? Stroke.Other : Stroke.Release, KeySource(key));
    public void Type(string text) => EnqueueAction(() => Keyboard.Focus?.OnText(text));

    public void FingerDown(int id, Vec2 position) => Enqueue(() =>
    {
        (Cursor, mouseHovers) = (position, false);
        return Screen.TryLand(id, position);
    }, Stroke.Press, id);

    public void FingerMove(int id, Vec2 position) => Enqueue(() => Screen.TryMove(id, Cursor = position));
    public void FingerUp(int id) => Enqueue(() => Screen.TryLift(id), Stroke.Release, id);

    /// <summary>Lets go of every key and finger, for when their releases will not be reported.</summary>
    public void ReleaseAll()
    {
        pending.Clear();
        Keyboard.ReleaseAll();
        Screen.CancelAll();
        pinch.Cancel();
    }

    internal void LiftPins()
    {
        Screen.Cancel(PinnedFinger);
        pinch.Cancel();
    }

    internal void Advance()
    {
        Screen.BeginStep();
        Keyboard.BeginStep();
        var applied = 0;
        while (applied < pending.Count && pending[applied].Apply()) applied++;
        pending.RemoveRange(0, applied);
        pinch.Advance();
        Screen.Deliver();
        world.Pointer.Hover(mouseHovers ? Cursor : null);
    }

    bool IsOverInterface => world.Pointer.HitAt(Cursor)?.SwallowsTouches ?? false;

    Vec2? PositionOf(int id) => Screen[id] is { IsDown: true } finger ? finger.Position : null;

    /// <summary>Queues what never has to wait.</summary>
    void EnqueueAction(Action apply) => Enqueue(() =>
    {
        apply();
        return true;
    });

    void Enqueue(Func<bool> apply, Stroke stroke = Stroke.Other, int source = 0)
    {
        pending.Add(new Pending(apply, stroke, source));
        if (stroke == Stroke.Release && WaitingClicks() > MaxWaitingClicks) DropOldestWaitingClick();
    }

    /// <summary>Presses still waiting whose releases are waiting behind them.</summary>
    int WaitingClicks()
    {
        var clicks = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            if (ReleaseOf(i) >= 0) clicks++;
        }
        return clicks;
    }

    void DropOldestWaitingClick()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (ReleaseOf(i) is var release and >= 0)
            {
                pending.RemoveAt(release);
                pending.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Where the release of the press at <paramref name="press"/> waits, or -1 if it is no press or not yet released.</summary>
    int ReleaseOf(int press)
    {
        if (pending[press].Stroke != Stroke.Press) return -1;
        for (var i = press + 1; i < pending.Count; i++)
        {
            if (pending[i].Source != pending[press].Source || pending[i].Stroke == Stroke.Other) continue;
            return pending[i].Stroke == Stroke.Release ? i : -1;
        }
        return -1;
    }

    // Fingers have ids from -2 up; keys get sources of their own below those.
    static int KeySource(Key key) => int.MinValue + (int)key;

    bool TryTogglePin()
    {
        if (Pin is not null) return Screen.TryLift(PinnedFinger);
        // Where only one finger counts, a pin is that finger, and the mouse is ignored until the pin lifts.
        return IsOverInterface || Screen.TryLand(PinnedFinger, Cursor);
    }

    enum Stroke
    {
        Other,
        Press,
        Release,
    }

    readonly record struct Pending(Func<bool> Apply, Stroke Stroke, int Source);
}
