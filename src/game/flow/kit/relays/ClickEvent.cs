namespace Trickbox.Game;

/// <summary>Raises a template event at the first click, or at every one.</summary>
public sealed class ClickEvent : Component, IClickHandler
{
    public Action? response;
    public bool allowMultipleClick;

    bool hasClicked;

    public void OnClick(Pointer finger)
    {
        if (hasClicked && !allowMultipleClick) return;
        hasClicked = true;
        response?.Invoke();
    }
}
