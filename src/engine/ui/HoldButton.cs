namespace Trickbox.Engine;

/// <summary>A button that acts for as long as a finger or its shortcut key holds it. Every down is followed by one up.</summary>
public sealed class HoldButton : Widget
{
    public Action? OnDown { get; set; }
    public Action? OnUp { get; set; }

    protected override void OnPressedChanged() => (IsPressed ? OnDown : OnUp)?.Invoke();
}
