namespace Trickbox.Game;

/// <summary>Despite its name, it answers to the first entry: put it where a thing arrives once it has left.</summary>
public sealed class TriggerExitEvent : TriggerEnterEvent;
