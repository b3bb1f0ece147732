namespace Trickbox.Game;

/// <summary>A kind of thing, such as fire or water, shared by the <see cref="Element"/>s of that kind.</summary>
public sealed class TriggerElement
{
    /// <summary>The kinds that this one reacts to.</summary>
    public List<TriggerElement> interactableElements = [];
}
