using System.Reflection;

namespace Trickbox.Game;

/// <summary>What a run of the game is made of. The defaults are a game without any level.</summary>
public sealed record GameOptions
{
    /// <summary>The assemblies that hold level templates and their art.</summary>
    public IReadOnlyList<Assembly> LevelAssemblies { get; init; } = [];

    /// <summary>The templates, when they are not simply all those of <see cref="LevelAssemblies"/>.</summary>
    public TemplateCatalog? Templates { get; init; }

    /// <summary>
    /// Opens this template straight in the play scene, where every load brings it again. It moves the saved progress, so give
    /// the world a store that can be thrown away.
    /// </summary>
    public string? TemplatePath { get; init; }
}
