namespace Trickbox.Engine;

/// <summary>An on/off control that flips at each click.</summary>
public sealed class Toggle : Widget, IClickHandler
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Checkmark?.Active = value;
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>Shown exactly while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    public Action<bool>? OnChanged { get; set; }

    void IClickHandler.OnClick(Pointer finger)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected override void OnAttach() => Checkmark?.Active = IsOn;
    protected override void OnShortcut() => IsOn = !IsOn;
}
