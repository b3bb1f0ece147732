using System.Diagnostics.CodeAnalysis;

namespace Trickbox.Engine;

/// <summary>The current world's one instance of a class. A destroyed component counts as none.</summary>
/// <example><code>
/// public static Toast instance => Singleton&lt;Toast&gt;.Required;
/// protected override void OnCreate() => Singleton&lt;Toast&gt;.Current = this;
/// </code></example>
[SuppressMessage("Design", "CA1000", Justification = "The type argument is the key.")]
public static class Singleton<T> where T : class
{
    static readonly WorldLocal<T?> Slot = new();

    public static T? Current
    {
        get => Slot.Value is var value && value is IMortal { IsAlive: false } ? null : value;
        set => Slot.Value = value;
    }

    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the moment.");

    /// <summary>Makes <paramref name="candidate"/> the instance unless there is one; true when it now is.</summary>
    public static bool Claim(T candidate) => (Current ??= candidate) == candidate;
}
