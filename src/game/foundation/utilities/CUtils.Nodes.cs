namespace Trickbox.Game;

// Subtrees, searches and resources.
public static partial class CUtils
{
    /// <summary>Moves every sprite of the subtree to a layer, and shifts its order.</summary>
    public static void ChangeSortingLayerRecursively(Node root, int sortingLayer, int offsetOrder = 0)
    {
        // Leaves first: orders are inherited, and a parent's shift must not count twice.
        foreach (var sprite in Enumerable.Reverse(root.GetAllInChildren<Sprite>(includeInactive: true)))
        {
            sprite.Node.Layer = sortingLayer;
            sprite.Node.Order += offsetOrder;
        }
    }

    public static void ChangeRendererColorRecursively(Node root, Color color) =>
        root.GetAllInChildren<Sprite>(includeInactive: true).ForEach(sprite => sprite.Color = color);

    public static void ChangeImageColorRecursively(Node root, Color color) => ChangeRendererColorRecursively(root, color);

    public static List<Node> GetChildren(Node parent) => [.. parent.Children.Where(child => child.IsAlive)];

    public static List<Node> GetActiveChildren(Node parent) => GetChildren(parent).FindAll(child => child.Active);

    /// <summary>One entry for every collider in the circle, null where its node has no such component.</summary>
    public static List<T?> GetObjectInRange<T>(Vec2 position, float radius, Predicate<Collider>? layerMask = null)
        where T : class =>
        [.. Physics.InCircle(position, radius).FindAll(layerMask ?? (_ => true)).Select(collider => collider.Node.Get<T>())];

    public static BaseController? GetGameController() =>
        World.Current.Root.GetAllInChildren<BaseController>().Find(controller => controller.Node.Tag == "GameController");

    /// <summary>The part with that id of a piece of art, if there is one.</summary>
    public static Art? GetSprite(string textureName, string spriteName)
    {
        try
        {
            return Art.Get(textureName).Part(spriteName);
        }
        catch (ArtException)
        {
            return null;
        }
    }

    /// <summary>The text of one of the game's embedded files, if there is one.</summary>
    public static string? ReadFileContent(string path)
    {
        if (typeof(CUtils).Assembly.GetManifestResourceStream(path) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
