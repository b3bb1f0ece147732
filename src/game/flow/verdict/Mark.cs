namespace Trickbox.Game;

/// <summary>
/// A tick or a cross. It can hang on anything, however mirrored, faded, clipped or near the edge that is, so its picture is
/// kept on the interface and only follows the mark's place and scale.
/// </summary>
sealed class Mark(Node picture) : Component
{
    /// <summary>A mark starts large enough to be seen in the frame of the answer.</summary>
    const float StartScale = 0.55f;

    /// <summary>How far below its middle the mark's lowest stroke reaches, in shares of half its height.</summary>
    const float FootShare = 0.9f;

    public static Node Tick() => Create("tick", "ui/mark-tick");
    public static Node Cross() => Create("cross", "ui/mark-cross");

    protected override void OnLateUpdate()
    {
        picture.Show();
        picture.Scale = Node.Scale;

        var reach = World.Camera.View.Max - picture.Size * picture.Parent!.WorldScale / 2;
        picture.Position = Vec2.Max(-reach, Vec2.Min(reach, Place()));
    }

    /// <summary>A mark hung on a text, such as a typed answer, stands on top of it, so that the answer can still be read.</summary>
    Vec2 Place()
    {
        if (Node.Parent?.Get<Label>() is not { IsActiveAndEnabled: true, Text.Length: > 0 } text) return Node.Position;
        var top = text.TextRect.Transformed(text.Node.Matrix).Max.Y;
        var halfHeight = picture.Size.Y * picture.Parent!.WorldScale.Y * picture.Scale.Y / 2;
        return (Node.Position.X, Math.Max(Node.Position.Y, top + halfHeight * FootShare));
    }

    protected override void OnDisable() => picture.Hide();

    protected override void OnDestroy() => picture.Destroy();

    static Node Create(string name, string art)
    {
        var picture = Node.Build(name, LevelCommon.levelCommon.Node, node => node.Add(new Sprite(art)), active: false);
        return new Node(name + " mark") { Scale = Vec2.All(StartScale) }.With(new Mark(picture));
    }
}
