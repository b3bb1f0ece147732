namespace Trickbox.Engine;

/// <summary>Swings one property of a node through offsets from its rest value.</summary>
sealed class Wobble(Node node, Property property, Vec2[] offsets, float seconds, bool wholeNumbers = false) : Tween(node, seconds)
{
    readonly Property property = property;
    Vec2? rest;

    Vec2 Value
    {
        get => property switch
        {
            Property.Position => node.LocalPosition,
            Property.Scale => node.Scale,
            _ => new(node.Angle, 0),
        };
        set
        {
            if (property == Property.Position) node.LocalPosition = NodeTweens.Snap(value, wholeNumbers);
            else if (property == Property.Scale) node.Scale = value;
            else node.Angle = value.X;
        }
    }

    // In the middle of another wobble the node is not at rest, and quick clicks would walk it away.
    private protected override void Begin() => rest = node.World.Tweens.Snapshot().OfType<Wobble>()
        .FirstOrDefault(other => other.Target == Target && other.property == property && other.rest is not null)?.rest ?? Value;

    private protected override void Apply(float progress)
    {
        var along = Maths.Clamp01(progress) * (offsets.Length - 1);
        var leg = Math.Min((int)along, offsets.Length - 2);
        Value = rest!.Value + Vec2.Lerp(offsets[leg], offsets[leg + 1], Ease.InOutSine.At(along - leg));
    }
}
