using System.Reflection;

namespace Trickbox.Game;

/// <summary>The level templates by path.</summary>
public sealed class TemplateCatalog
{
    readonly Dictionary<string, Func<LevelTemplate>> makers = [];

    /// <summary>Collects every class of the assemblies that has a <see cref="TemplateAttribute"/>.</summary>
    public TemplateCatalog(params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.GetCustomAttribute<TemplateAttribute>() is not { Path: var path }) continue;
            if (!makers.TryAdd(path, () => (LevelTemplate)Activator.CreateInstance(type, nonPublic: true)!))
                throw new InvalidOperationException($"{type} is not the only template with the path {path}.");
        }
    }

    /// <summary>By folder, then by number.</summary>
    public IEnumerable<string> Paths => makers.Keys
        .OrderBy(path => path[..(path.LastIndexOf('/') + 1)], StringComparer.Ordinal)
        .ThenBy(NumberIn)
        .ThenBy(path => path, StringComparer.Ordinal);

    /// <summary>The development number in a path: 52 for "LevelDataNew/Level52_new", 0 when there is none.</summary>
    public static int NumberIn(string path) => Path.GetFileName(path)
        .SkipWhile(letter => !char.IsAsciiDigit(letter))
        .TakeWhile(char.IsAsciiDigit)
        .Aggregate(0, (number, digit) => number * 10 + digit - '0');

    public bool Contains(string path) => makers.ContainsKey(path);

    /// <summary>A scanned template is made anew for each call, so its fields cannot carry anything from load to load.</summary>
    public LevelTemplate? Find(string path) => makers.GetValueOrDefault(path)?.Invoke();

    /// <summary>Files a template by hand, in place of any other with that path.</summary>
    public TemplateCatalog Add(string path, LevelTemplate template)
    {
        makers[path] = () => template;
        return this;
    }
}
