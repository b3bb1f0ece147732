namespace Trickbox.Engine;

/// <summary>A control. It keeps the hover and press state and leaves it to a look to show them.</summary>
public abstract class Widget : Component, IPressHandler, IHoverHandler
{
    int fingers;
    bool keyIsDown;
    bool cursorIsOver;

    /// <summary>Off: the control still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A key that works the control whenever a press at its centre would reach it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Interactable itself and not in a <see cref="WidgetGroup"/> that is switched off.</summary>
    public bool IsUsable => Interactable && WidgetGroup.Allows(Node);

    public bool IsHovered => cursorIsOver && IsUsable;
    public bool IsPressed => fingers > 0 || keyIsDown;

    bool IsReachable => World.Pointer.HitAtMiddleOf(Node)?.IsWithin(Node) ?? false;

    public virtual void OnPointerDown(Pointer finger)
    {
        if (IsUsable) Hold(fingers + 1, keyIsDown);
    }

    public virtual void OnPointerUp(Pointer finger) => Hold(Math.Max(0, fingers - 1), keyIsDown);

    void IHoverHandler.OnHover(bool isOver) => cursorIsOver = isOver;

    /// <summary>The first finger or the key went down, or the last of them came up.</summary>
    protected virtual void OnPressedChanged() { }

    protected virtual void OnShortcut() { }

    protected override void OnUpdate()
    {
        if (Shortcut is not { } key) return;
        if (Input.WasPressed(key) && IsUsable && IsReachable && Input.TakePress(key))
        {
            Hold(fingers, true);
            OnShortcut();
        }
        else if (keyIsDown && !Input.IsHeld(key))
        {
            Hold(fingers, false);
        }
    }

    // A hidden control hears no release, so it lets go now.
    protected override void OnDisable() => Hold(0, false);

    protected internal override void OnCloned() => (fingers, keyIsDown, cursorIsOver) = (0, false, false);

    void Hold(int fingerCount, bool byKey)
    {
        var wasPressed = IsPressed;
        (fingers, keyIsDown) = (fingerCount, byKey);
        if (IsPressed != wasPressed && IsAlive) OnPressedChanged();
    }
}
