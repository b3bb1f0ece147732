using System.Reflection;

namespace Trickbox.Levels;

/// <summary>A template written as stage directions.</summary>
public abstract class StagedTemplate : LevelTemplate
{
    /// <summary>
    /// The level's own folder, where art named without a folder is looked for. It follows from the namespace, but for a
    /// third-generation level from its template's path, since one of their namespaces is spelt otherwise than its folder.
    /// </summary>
    string ArtFolder => GetType().Namespace!.Split('.') switch
    {
        ["OrlaMedia", var level] => $"world/worldspace/{level}",
        ["V3", var level] => $"world/thirdgen/{GetType().GetCustomAttribute<TemplateAttribute>()?.Path.Split('/')[^1] ?? level}",
        ["OrlaStory", ..] => "world/story",
        ["OrlaSpecial", ..] => "world/special",
        var parts => $"screen/{parts[^1]}",
    };

    public sealed override Node Instantiate(Node holder) =>
        Node.Build("level", holder, root =>
        {
            var stage = new Stage(root, MakeScene(root), ArtFolder);
            root.Add(new Stage.Mark(stage));
            stage.KeepEffectsInFrame();
            Build(stage);
        });

    /// <summary>Places and wires everything. Nothing wakes until this returns.</summary>
    protected abstract void Build(Stage stage);

    /// <summary>Prepares the root, and returns the node under which things are placed in canvas units.</summary>
    private protected abstract Node MakeScene(Node root);
}
