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

    /// <summary>Pays for the slow first parse; meant for a background thread while the window opens.</summary>
    public static void Warm() => Art.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <clipPath id="frame"><rect width="9" height="9" rx="2"/></clipPath>
          <g clip-path="url(#frame)" stroke="#000" stroke-width="1" stroke-linecap="round" stroke-linejoin="round" opacity=".5">
            <path d="M1 1c1 2 3 4 5 6a1 1 0 0 1 1 1z" fill="#fff" transform="rotate(9)"/><ellipse rx="2" ry="1"/><circle r="1"/>
          </g>
        </svg>
        """);

    internal static ArtFile Load(string name) =>
        Files.TryGetValue(name, out var file) ? file.Value : throw new ArtException($"There is no art named '{name}'.");

    static ArtFile Read(Assembly assembly, string resource, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return SvgReader.Read(name, identity: name, reader.ReadToEnd());
    }
}
