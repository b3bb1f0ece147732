namespace Trickbox.Game;

/// <summary>
/// Shorthand for poses that are held, or go to and fro, over the whole of a clip whose length is already set.
/// </summary>
public static class Choreography
{
    public static Clip Bend(this Clip clip, string joint, float degrees) => clip.Turn(joint, (0, degrees));

    public static Clip Offset(this Clip clip, string joint, Vec2 by) => clip.Shift(joint, (0, by));

    public static Clip Swing(this Clip clip, string joint, float from, float to, int times = 1) =>
        clip.Turn(joint, clip.ToAndFro(from, to, times));

    public static Clip Bob(this Clip clip, string joint, Vec2 from, Vec2 to, int times = 1) =>
        clip.Shift(joint, clip.ToAndFro(from, to, times));

    public static Clip Pulse(this Clip clip, string joint, Vec2 to, int times = 1) =>
        clip.Stretch(joint, clip.ToAndFro(Vec2.One, to, times));

    /// <summary>Keys a left and a right joint ("arm", "ear") as mirror images, by the right one's angles.</summary>
    public static Clip TurnBoth(this Clip clip, string pair, params (float Time, float Degrees)[] keys) =>
        clip.Turn($"{pair}-right", keys).Turn($"{pair}-left", [.. keys.Select(key => (key.Time, -key.Degrees))]);

    public static Clip BendBoth(this Clip clip, string pair, float degrees) => clip.TurnBoth(pair, (0, degrees));

    public static Clip SwingBoth(this Clip clip, string pair, float from, float to, int times = 1) =>
        clip.TurnBoth(pair, clip.ToAndFro(from, to, times));

    static (float, T)[] ToAndFro<T>(this Clip clip, T from, T to, int times) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(key => (clip.Length * (key / (2f * times)), key % 2 == 0 ? from : to))];
}
