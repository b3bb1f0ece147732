namespace Trickbox.Levels;

/// <summary>The game with the levels of this assembly.</summary>
public static class LevelSet
{
    public static TemplateCatalog Templates { get; } = new(typeof(LevelSet).Assembly);

    public static GameOptions Options { get; } = new() { LevelAssemblies = [typeof(LevelSet).Assembly], Templates = Templates };

    /// <summary>
    /// Has someone say something on an unseen canvas, beside a text to keep in sight. The first remark of a process would
    /// otherwise compile its code, its bubble's placing and the list of what to leave in sight, within a frame of its level.
    /// </summary>
    public static void RehearseRemark(Node canvas)
    {
        var speaker = canvas.AddChild("speaker", (0, -200), Vec2.All(100)).With(new Sprite());
        canvas.AddChild("sign", (0, 200)).Add(new Label("Trickbox"));
        new Stage(canvas, canvas, artFolder: "").Say(speaker, "Trickbox!");
    }
}
