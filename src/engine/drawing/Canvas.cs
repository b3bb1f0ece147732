namespace Trickbox.Engine;

/// <summary>
/// Keeps its node centred on the world origin and filling the view, so that its subtree is laid out in canvas units.
/// </summary>
public sealed class Canvas : Component
{
    public static Vec2 ReferenceSize => new(720, 1280);

    /// <summary>On a screen of another shape: 0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsAlive) Fit();
        }
    } = 1;

    /// <summary>Makes a canvas node on a sorting layer.</summary>
    public static Node Create(string name, Node? parent, int layer) =>
        new Node(name, parent) { Layer = layer }.With(new Canvas());

    protected override void OnAttach() => Fit();

    protected override void OnEnable()
    {
        World.Camera.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => World.Camera.Resized -= Fit;

    void Fit()
    {
        var camera = World.Camera;
        var screen = camera.ScreenSize;
        var pixelsPerUnit = float.Lerp(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y, Match);
        Node.Size = screen / pixelsPerUnit;
        Node.WorldScale = Vec2.All(pixelsPerUnit / camera.PixelsPerUnit);
        Node.Position = Vec2.Zero;

        // A canvas inside this one may have heard first and measured against the old scale.
        foreach (var child in Node.Children)
        {
            foreach (var inner in child.GetAllInChildren<Canvas>()) inner.Fit();
        }
    }
}
