namespace Trickbox.Game;

/// <summary>Pulses its node at an even pace.</summary>
public sealed class ScaleUpAndDown : Component
{
    /// <summary>A factor on the node's scale, whereas <see cref="to"/> is a scale.</summary>
    public float from = 0.8f;
    public float to = 1.2f;
    public float duration = 0.5f;

    protected override void OnBegin()
    {
        Node.Scale *= from;
        Node.ScaleTo(to, duration).Eased(Ease.Linear).Looped(backAndForth: true);
    }
}
