namespace Trickbox.Game;

/// <summary>Wraps a text at a width, and keeps the picture behind it as large as the text.</summary>
public sealed class AutoSizeBackground : Component
{
    public required Label textMesh;
    public required Graphic backgroundSpriteRenderer;
    public int maxLineWidth = 200;

    protected override void OnBegin() => backgroundSpriteRenderer.Node.Size = (20, 40);

    protected override void OnUpdate()
    {
        textMesh.Node.Size = textMesh.Node.Size with { X = maxLineWidth };
        backgroundSpriteRenderer.Node.Size = textMesh.PreferredSize;
    }
}
