using System.Reflection;

namespace Trickbox.Game;

/// <summary>The level templates by path.</summary>
public sealed class TemplateCatalog
{
    readonly Lazy<Dictionary<string, Func<LevelTemplate>>> scanned;

    /// <summary>
    /// Collects every class of the assemblies that has a <see cref="TemplateAttribute"/>, when it is first asked for a
    /// template or told to <see cref="ScanAhead"/>: a large assembly takes a while, and the game's start need not wait.
    /// </summary>
    public TemplateCatalog(params IEnumerable<Assembly> assemblies)
    {
        Assembly[] scanning = [.. assemblies];
        scanned = new(() => Scan(scanning));
    }

    /// <summary>Scans now, if that has not been done, so that the first question finds the answers ready.</summary>
    public void ScanAhead() => _ = scanned.Value;

    Dictionary<string, Func<LevelTemplate>> Makers => scanned.Value;

    static Dictionary<string, Func<LevelTemplate>> Scan(IEnumerable<Assembly> assemblies)
    {
        var found = new Dictionary<string, Func<LevelTemplate>>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (!type.IsDefined(typeof(TemplateAttribute), inherit: false)) continue;
            var path = type.GetCustomAttribute<TemplateAttribute>()!.Path;
            if (!found.TryAdd(path, () => (LevelTemplate)Activator.CreateInstance(type, nonPublic: true)!))
                throw new InvalidOperationException($"{type} is not the only template with the path {path}.");
        }
        return found;
    }

    /// <summary>By folder, then by number.</summary>
    public IEnumerable<string> Paths => Makers.Keys
        .OrderBy(path => path[..(path.LastIndexOf('/') + 1)], StringComparer.Ordinal)
        .ThenBy(NumberIn)
        .ThenBy(path => path, StringComparer.Ordinal);

    /// <summary>The development number in a path: 52 for "LevelDataNew/Level52_new", 0 when there is none.</summary>
    public static int NumberIn(string path) => Path.GetFileName(path)
        .SkipWhile(letter => !char.IsAsciiDigit(letter))
        .TakeWhile(char.IsAsciiDigit)
        .Aggregate(0, (number, digit) => number * 10 + digit - '0');

    public bool Contains(string path) => Makers.ContainsKey(path);

    /// <summary>A scanned template is made anew for each call, so its fields cannot carry anything from load to load.</summary>
    public LevelTemplate? Find(string path) => Makers.GetValueOrDefault(path)?.Invoke();

    /// <summary>Files a template by hand, in place of any other with that path.</summary>
    public TemplateCatalog Add(string path, LevelTemplate template)
    {
        Makers[path] = () => template;
        return this;
    }
}
