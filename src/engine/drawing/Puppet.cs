using SkiaSharp;

namespace Trickbox.Engine;

/// <summary>
/// A cut-out figure. Each joint of its art becomes a node of that name, sitting on its pivot, and what lies between the joints
/// becomes sprites in the same paint order; at rest it looks just like the whole picture.
/// </summary>
public sealed class Puppet(Art art) : Component
{
    const string LayerName = "(layer)";

    readonly Dictionary<string, Node> joints = [];
    readonly List<Sprite> sprites = [];

    /// <summary>For each sprite, the shapes it shows and the point of the file that its parent is centred on.</summary>
    readonly List<(ShapeRange Shapes, SKPoint ParentCentre)> cuts = [];

    /// <summary>Other variants or colours of the same file keep the joints as posed; another file starts afresh.</summary>
    public Art Art
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (!IsAlive || value == old) return;
            if (value.File.Identity == old.File.Identity && value.Window == old.Window) Dress();
            else Build();
        }
    } = art;

    /// <summary>The tint of the whole figure.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var sprite in sprites) sprite.Color = value;
        }
    } = Color.White;

    public HitMode Hit
    {
        get;
        set
        {
            field = value;
            foreach (var sprite in sprites) sprite.Hit = value;
        }
    }

    public IReadOnlyDictionary<string, Node> Joints => joints;

    public Node Joint(string id) =>
        joints.GetValueOrDefault(id) ?? throw new ArtException($"Art '{Art.Name}' has no joint '{id}'.");

    public void Show(params ReadOnlySpan<string> variants) => Art = Art.With(variants);

    public void Hide(string variant) => Art = Art.Without(variant);

    protected override void OnAttach() => Build();

    static SKPoint Centre(SKRect area) => new(area.MidX, area.MidY);

    static Vec2 Between(SKPoint from, SKPoint to) => new(to.X - from.X, from.Y - to.Y);

    static IEnumerable<ArtElement> NextJoints(ArtElement element) =>
        element.Children.SelectMany(child => child.IsJoint ? [child] : NextJoints(child));

    void Build()
    {
        foreach (var node in joints.Values.Concat(sprites.Select(sprite => sprite.Node))) node.Destroy();
        joints.Clear();
        sprites.Clear();
        cuts.Clear();

        // Whatever hangs on the node already stays in front of the figure, as it would in front of a sprite.
        var earlier = Node.Children.ToList();
        Node.Size = Art.Size;
        Assemble(Art.File.Root, Node, Centre(Art.Window));
        foreach (var child in earlier) child.BringToFront();
        Dress();
    }

    void Assemble(ArtElement element, Node node, SKPoint centre)
    {
        int next = element.Shapes.First;
        foreach (var joint in NextJoints(element))
        {
            AddLayer(new ShapeRange(next, joint.Shapes.First), node, centre);
            AddJoint(joint, node, centre);
            next = joint.Shapes.End;
        }
        AddLayer(new ShapeRange(next, element.Shapes.End), node, centre);
    }

    /// <summary>The joint's rectangle is what it covers at rest, so that it can be aimed at and given a collider.</summary>
    void AddJoint(ArtElement joint, Node parent, SKPoint parentCentre)
    {
        var pivot = joint.Pivot!.Value;
        var node = joints[joint.Id!] = parent.AddChild(joint.Id!);
        node.AnchoredPosition = Between(parentCentre, pivot);

        var bounds = Art.BoundsOf(joint.Shapes);
        if (!bounds.IsEmpty)
        {
            node.Size = (bounds.Width, bounds.Height);
            node.Pivot = ((pivot.X - bounds.Left) / bounds.Width, (bounds.Bottom - pivot.Y) / bounds.Height);
        }
        Assemble(joint, node, bounds.IsEmpty ? pivot : Centre(bounds));
    }

    void AddLayer(ShapeRange shapes, Node parent, SKPoint parentCentre)
    {
        if (shapes.IsEmpty) return;
        sprites.Add(parent.AddChild(LayerName).Add(new Sprite { Color = Color, Hit = Hit }));
        cuts.Add((shapes, parentCentre));
    }

    void Dress()
    {
        foreach (var (sprite, (shapes, parentCentre)) in sprites.Zip(cuts))
        {
            if (!sprite.IsAlive) continue;
            var layer = sprite.Art = Art.Layer(shapes);
            sprite.Enabled = layer is not null;
            if (layer is null) continue;
            sprite.Node.Size = layer.Size;
            sprite.Node.AnchoredPosition = Between(parentCentre, Centre(layer.Window));
        }
    }
}
