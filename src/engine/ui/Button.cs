namespace Trickbox.Engine;

/// <summary>Calls back when it is clicked or its shortcut key goes down.</summary>
public sealed class Button(Action? onClick = null) : Widget, IClickHandler
{
    /// <summary>Add to it with <c>+=</c>, or assign to replace every listener.</summary>
    public Action? OnClick { get; set; } = onClick;

    /// <summary>Does what a click would.</summary>
    public void Press()
    {
        if (IsUsable) OnClick?.Invoke();
    }

    void IClickHandler.OnClick(Pointer finger) => Press();

    protected override void OnShortcut() => Press();
}
