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

    /// <summary>Takes a few seconds, and runs none of the code.</summary>
    public static void Compile(params IEnumerable<Assembly> assemblies) =>
        Compile(assemblies.SelectMany(assembly => assembly.GetTypes()));

    /// <summary>
    /// Compiles, in the background, the code beside each script of a scene that was not met before: for a level, its template
    /// with the handlers it made, its scripts and their routines. A level calls most of its code only when something happens
    /// in it, and would otherwise compile it in that very frame.
    /// </summary>
    /// <param name="seen">The namespaces compiled so far; the new ones are added.</param>
    public static void CompileNewScripts(World world, HashSet<(Assembly, string?)> seen)
    {
        var neighbours = world.Root.GetAllInChildren<Component>(includeInactive: true)
            .Select(script => (script.GetType().Assembly, script.GetType().Namespace))
            .Where(seen.Add)
            .ToArray();
        if (neighbours.Length == 0) return;
        Task.Run(() => Compile(neighbours.SelectMany(place =>
            place.Assembly.GetTypes().Where(type => type.Namespace == place.Namespace))));
    }

    static void Compile(IEnumerable<Type> types)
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
