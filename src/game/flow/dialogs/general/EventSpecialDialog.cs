namespace Trickbox.Game;

/// <summary>An event offer that reports nothing and keeps its canvas as the template made it.</summary>
public sealed class EventSpecialDialog : Dialog
{
    protected override void OnBegin() { }
}
