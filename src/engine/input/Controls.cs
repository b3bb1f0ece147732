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

    // Each answers false when it must wait a step, and then holds up those behind it.
    readonly Queue<Func<bool>> pending = [];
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

    public void MouseMove(Vec2 position) => pending.Enqueue(() =>
    {
        if (!Screen.TryMove(MouseFinger, position)) return false;
        (Cursor, mouseHovers) = (position, true);
        return true;
    });

    public void MouseLeave() => Enqueue(() => mouseHovers = false);

    /// <summary>A left press ends a pinch that is resting, so that it is never taken for a third finger.</summary>
    public void MouseDown(MouseButton button = MouseButton.Left) => pending.Enqueue(() =>
        button == MouseButton.Left ? pinch.TryEnd() && Screen.TryLand(MouseFinger, Cursor) : TryTogglePin());

    public void MouseUp(MouseButton button = MouseButton.Left) =>
        pending.Enqueue(() => button != MouseButton.Left || Screen.TryLift(MouseFinger));

    /// <param name="notches">Positive away from the player, which spreads the fingers.</param>
    public void Wheel(float notches) => Enqueue(() =>
    {
        if (!world.Pointer.Scroll(Cursor, notches) && !IsOverInterface) pinch.Turn(Cursor, notches);
    });

    public void KeyDown(Key key) => Enqueue(() => Keyboard.Press(key));
    public void KeyUp(Key key) => pending.Enqueue(() => Keyboard.TryRelease(key));
    public void Type(string text) => Enqueue(() => Keyboard.Focus?.OnText(text));

    public void FingerDown(int id, Vec2 position) => pending.Enqueue(() =>
    {
        (Cursor, mouseHovers) = (position, false);
        return Screen.TryLand(id, position);
    });

    public void FingerMove(int id, Vec2 position) => pending.Enqueue(() => Screen.TryMove(id, Cursor = position));
    public void FingerUp(int id) => pending.Enqueue(() => Screen.TryLift(id));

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
        while (pending.TryPeek(out var apply) && apply()) pending.TryDequeue(out _);
        pinch.Advance();
        Screen.Deliver();
        world.Pointer.Hover(mouseHovers ? Cursor : null);
    }

    bool IsOverInterface => world.Pointer.HitAt(Cursor)?.SwallowsTouches ?? false;

    Vec2? PositionOf(int id) => Screen[id] is { IsDown: true } finger ? finger.Position : null;

    void Enqueue(Action apply) => pending.Enqueue(() =>
    {
        apply();
        return true;
    });

    bool TryTogglePin()
    {
        if (Pin is not null) return Screen.TryLift(PinnedFinger);
        return !Screen.MultiTouch || IsOverInterface || Screen.TryLand(PinnedFinger, Cursor);
    }
}
