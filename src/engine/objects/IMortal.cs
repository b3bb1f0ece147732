using System.Diagnostics.CodeAnalysis;

namespace Trickbox.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortal
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };
}
