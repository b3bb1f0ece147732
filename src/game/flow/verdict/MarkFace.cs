namespace Trickbox.Game;

/// <summary>
/// The picture of a tick or a cross. A mark can hang on anything, however scaled, turned or near the edge that is, so its
/// picture keeps itself upright, in canvas units and on screen.
/// </summary>
sealed class MarkFace : Component
{
    /// <summary>A mark starts large enough to be seen in the frame of the answer.</summary>
    const float StartScale = 0.55f;

    public static Node Tick() => Create("tick", "ui/mark-tick", 1.15f);
    public static Node Cross() => Create("cross", "ui/mark-cross", 0.85f);

    float size;

    protected override void OnLateUpdate()
    {
        var mark = Node.Parent!;
        var canvasUnit = LevelCommon.levelCommon.rectCanvas.WorldScale;
        Node.AngleY = mark.Parent!.Matrix.GetDeterminant() * mark.Parent.WorldScale.X * mark.Parent.WorldScale.Y < 0 ? 180 : 0;
        Node.WorldScale = canvasUnit * mark.Scale * size;
        Node.WorldAngle = 0;

        var reach = World.Camera.View.Max - Node.Size * canvasUnit * size / 2;
        Node.Position = Vec2.Max(-reach, Vec2.Min(reach, mark.Position));
    }

    static Node Create(string name, string art, float size) => Node.Build(name, null, mark =>
    {
        (mark.Layer, mark.Order, mark.Masking, mark.Touchable) = (Layers.Blocker, 0, Masking.None, false);
        mark.Scale = Vec2.All(StartScale);
        mark.AddChild("face").With(new Sprite(Art.Get(art)), new MarkFace { size = size });
    });
}
