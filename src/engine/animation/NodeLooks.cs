/*
 * Finds the component that gives a node its look, then reads or writes that component's art or
 * colour. The public methods all reach it through LookOf, which picks the first match, so art and
 * tint changes land on the same component while the tree stays as it is.
 */
namespace Trickbox.Engine;

/// <summary>Changes how a node looks, whether it shows a sprite or a puppet, on itself or just inside.</summary>
public static class NodeLooks
{
    /// <summary>Switches on a variant of the art, such as "open" or "face:happy".</summary>
    public static void ShowVariant(this Node node, string variant) => node.ChangeArt(art => art.With(variant));

    public static void HideVariant(this Node node, string variant) => node.ChangeArt(art => art.Without(variant));

    public static void ChangeArt(this Node node, Func<Art, Art> change)
    {
        switch (LookOf(node))
        {
            case Puppet puppet: puppet.Art = change(puppet.Art); break;
            // A sprite whose Art is null falls through to the exception; the search doesn't go on
            // to a later sprite.
            case Sprite { Art: { } art } sprite: sprite.Art = change(art); break;
            default: throw new InvalidOperationException($"{node.Path} shows no art.");
        }
    }

    public static Color GetTint(this Node node) => LookOf(node) switch
    {
        Puppet puppet => puppet.Color,
        Graphic graphic => graphic.Color,
        _ => Color.White,
    };

    /// <summary>
    /// With no look found this does nothing, and GetTint answers white, whereas ChangeArt throws.
    /// </summary>
    public static void SetTint(this Node node, Color color)
    {
        switch (LookOf(node))
        {
            case Puppet puppet: puppet.Color = color; break;
            case Graphic graphic: graphic.Color = color; break;
        }
    }

    static Component? LookOf(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            // A HitArea is passed over, so the search goes on to a later component or child.
            if (component is Puppet or (Graphic and not HitArea)) return component;
        }
        // Depth-first: a grandchild under the first child wins over the second child.
        foreach (var child in node.ChildSpan)
        {
            if (LookOf(child) is { } look) return look;
        }
        return null;
    }
}
