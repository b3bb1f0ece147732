namespace Trickbox.Levels;

/// <summary>The game with the levels of this assembly.</summary>
public static class LevelSet
{
    public static TemplateCatalog Templates { get; } = new(typeof(LevelSet).Assembly);

    public static GameOptions Options { get; } = new() { LevelAssemblies = [typeof(LevelSet).Assembly], Templates = Templates };
}
