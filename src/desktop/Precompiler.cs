using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trickbox.Desktop;

/// <summary>
/// Compiles code ahead of its first call, which would otherwise hold up the very frame in which something new happens.
/// </summary>
static class Precompiler
{
    const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The namespaces handed over so far; touched by one thread only.</summary>
    static readonly HashSet<(Assembly, string?)> Seen = [];

    /// <summary>Takes a few seconds on a core of its own, and runs none of the code.</summary>
    public static void Compile(params IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies) Seen.Add((assembly, null));
        Task.Run(() => Prepare(assemblies.SelectMany(assembly => assembly.GetTypes())));
    }

    /// <summary>
    /// Compiles, in the background, the rest of the code that lives beside those components: a level's scripts are read
    /// when something happens in it, which is too late.
    /// </summary>
    public static void CompileNeighboursOf(IEnumerable<Component> components)
    {
        var fresh = components.Select(component => component.GetType())
            .Where(type => !Seen.Contains((type.Assembly, null)) && Seen.Add((type.Assembly, type.Namespace)))
            .Select(type => (type.Assembly, type.Namespace))
            .ToList();
        if (fresh.Count == 0) return;
        Task.Run(() => Prepare(fresh.SelectMany(kin => kin.Assembly.GetTypes().Where(type => type.Namespace == kin.Namespace))));
    }

    static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                if (IsWorthIt(method)) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.MethodImplementationFlags != MethodImplAttributes.Runtime;
}
