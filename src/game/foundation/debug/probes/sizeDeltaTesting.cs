namespace Trickbox.Game;

/// <summary>Holds a rectangle at a width.</summary>
public sealed class sizeDeltaTesting : Component
{
    public float sizeDeltaX;
    public required Node rect;

    protected override void OnUpdate() => rect.Size = rect.Size with { X = sizeDeltaX };
}
