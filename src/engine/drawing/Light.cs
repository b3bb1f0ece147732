namespace Trickbox.Engine;

/// <summary>A soft round hole in every <see cref="Darkness"/>.</summary>
public sealed class Light : Component
{
    /// <summary>Where the glow ends, in the node's own units.</summary>
    public float Radius { get; set; } = 180;

    /// <summary>How much of the darkness it takes away at its centre, from 0 to 1.</summary>
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => World.DrawList.Invalidate();

    protected override void OnDisable() => World.DrawList.Invalidate();
}
