namespace Trickbox.Engine;

/// <summary>
/// What would otherwise be a static variable. Every world has a value of its own, so a fresh game starts clean and several can
/// run in one process.
/// </summary>
/// <example><code>
/// static readonly WorldLocal&lt;List&lt;int&gt;&gt; scores = new(() => []);
/// public static List&lt;int&gt; Scores => scores.Value;
/// </code></example>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    readonly int slot = World.NextLocalSlot();

    public ref T Value => ref (World.Current.Local(slot) as Box ?? NewBox()).Value;

    Box NewBox()
    {
        var box = new Box { Value = initial is null ? default! : initial() };
        World.Current.Local(slot) = box;
        return box;
    }

    sealed class Box
    {
        public required T Value;
    }
}
