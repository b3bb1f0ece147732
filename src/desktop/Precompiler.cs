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
    public static void Compile(params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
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
