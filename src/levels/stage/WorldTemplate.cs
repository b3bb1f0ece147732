using System.Reflection;

namespace Trickbox.Levels;

/// <summary>
/// A level in the world, played with one finger on colliders. It is laid out in canvas units all the same, so local positions
/// are canvas units, and world positions and radii are world units of <see cref="UnitSize"/> each.
/// </summary>
public abstract class WorldTemplate : StagedTemplate
{
    /// <summary>Canvas units to a world unit: about 110.</summary>
    public static float UnitSize => Canvas.ReferenceSize.Y / (2 * IsWorldSpaceInstance.StandardCameraSize);

    public sealed override bool IsWorldSpace => true;

    private protected sealed override Node MakeScene(Node root)
    {
        var path = GetType().GetCustomAttribute<TemplateAttribute>()?.Path ?? "";
        root.Add(new IsWorldSpaceInstance { level = TemplateCatalog.NumberIn(path), autoSizeCam = false });
        return new Node("scene", root) { Size = Canvas.ReferenceSize, Scale = Vec2.All(1 / UnitSize) };
    }
}
