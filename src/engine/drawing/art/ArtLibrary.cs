using System.Collections.Concurrent;
using System.Reflection;

namespace Trickbox.Engine;

/// <summary>The art embedded in the program. Each file is read on first use and then shared by every world.</summary>
public static class ArtLibrary
{
    const string Prefix = "art/";
    const string Suffix = ".svg";

    static readonly ConcurrentDictionary<string, Lazy<ArtFile>> Files = new();

    public static IReadOnlyList<string> Names => [.. Files.Keys.Order(StringComparer.Ordinal)];

    public static bool Exists(string name) => Files.ContainsKey(name);

    /// <summary>Takes in the resources named "art/….svg". Registering an assembly again does no harm.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            string path = resource.Replace('\\', '/');
            if (!path.StartsWith(Prefix, StringComparison.Ordinal) || !path.EndsWith(Suffix, StringComparison.Ordinal)) continue;
            string name = path[Prefix.Length..^Suffix.Length];
            Files.TryAdd(name, new Lazy<ArtFile>(() => Read(assembly, resource, name)));
        }
    }

    /// <summary>Pays for the slow first read of art; meant for background threads while the window opens.</summary>
    public static void Warm() => SvgReader.Warm();

    internal static ArtFile Load(string name) =>
        Files.TryGetValue(name, out var file) ? file.Value : throw new ArtException($"There is no art named '{name}'.");

    static ArtFile Read(Assembly assembly, string resource, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return SvgReader.Read(name, identity: name, reader.ReadToEnd());
    }
}
