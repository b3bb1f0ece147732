namespace Trickbox.Engine;

/// <summary>Switches every control below its node on or off at once, as for a panel that is still sliding in.</summary>
public sealed class WidgetGroup : Component
{
    public bool Interactable { get; set; } = true;

    internal static bool Allows(Node? node) =>
        node?.GetInParents<WidgetGroup>() is not { } group || (group.Interactable && Allows(group.Node.Parent));
}
