/*
 * Each factory packs its reads and writes into a closure that ValueTween calls as it begins,
 * getting back a Motion that writes the blend for a progress. The queries and bulk calls work on a
 * snapshot of the current world's runner, which holds active tweens that are not nested.
 */
namespace Trickbox.Engine;

/// <summary>Makes tweens of plain values, and reaches the running ones.</summary>
public static class Tweens
{
    static TweenRunner Runner => World.Current.Tweens;

    public static Tween Value(float from, float to, float seconds, Action<float> set, IMortal? target = null) =>
        To(() => from, set, to, seconds, target);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds, IMortal? target = null) =>
        new ValueTween(target, seconds, () =>
        {
            // Read when the tween begins, not when it is made, so changes in between count.
            var from = get();
            // The distance serves tweens by speed, where seconds means units a second: 2 to 10 at
            // 4 lasts 8 / 4 = 2 seconds.
            return new(t => set(float.Lerp(from, to, t)), MathF.Abs(to - from));
        });

    public static Tween To(Func<Vec2> get, Action<Vec2> set, Vec2 to, float seconds, IMortal? target = null) =>
        new ValueTween(target, seconds, () =>
        {
            var from = get();
            return new(t => set(Vec2.Lerp(from, to, t)), Vec2.Distance(from, to));
        });

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds, IMortal? target = null) =>
        new ValueTween(target, seconds, () =>
        {
            var from = get();
            return new(t => set(Color.Lerp(from, to, t)));
        });

    /// <summary>
    /// The motion writes nothing, so only time passes.
    /// </summary>
    public static Tween Delay(float seconds, Action? action, IMortal? target = null) =>
        new ValueTween(target, seconds, static () => new(static _ => { })).Then(action);

    public static Sequence Sequence(IMortal? target = null) => new(target);

    /// <summary>
    /// False for a target whose tweens are all nested.
    /// </summary>
    public static bool IsTweening(IMortal target) => Runner.Snapshot().Exists(tween => tween.Target == target);

    /// <summary>Kills every tween of that node or graphic.</summary>
    public static void Kill(IMortal target, bool complete = false)
    {
        // The snapshot is a new list, so a tween added during a kill neither breaks the loop nor
        // gets killed.
        foreach (var tween in Runner.Snapshot().Where(tween => tween.Target == target)) tween.Kill(complete);
    }

    public static void KillAll(bool complete = false) => Runner.Snapshot().ForEach(tween => tween.Kill(complete));
    public static void PauseAll() => Runner.Snapshot().ForEach(tween => tween.Pause());
    public static void PlayAll() => Runner.Snapshot().ForEach(tween => tween.Play());
}
