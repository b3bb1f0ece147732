/*
 * Builds the clips for talking, signalling and short answers. Loop or Once fixes the length first,
 * Feeling adds the face, and the other calls key joints within that length. In Wave, Point, Talk,
 * Eat and Think it is the right arm that acts, the one whose hand Figure.Hold fills by default.
 */
namespace Trickbox.Game;

// Moves that say or do something.
public static partial class Moves
{
    public static Clip Wave { get; } = Loop("wave", 1.2f).Feeling(Face.Happy).Breathing()
        .Swing("arm-right", 84, 104, 3).Swing("forearm-right", 15, 55, 3).Swing("head", 3, 6)
        .Swing("tail", -10, 12, 3).Swing("trunk", 10, 35, 3).Swing("fin", -25, 25, 3);

    public static Clip Point { get; } = Loop("point", 1.2f).Feeling(Face.Happy).Offset("features", (6, 0)).Bend("torso", -3)
        .Swing("arm-right", 70, 76, 2).Swing("forearm-right", 26, 8, 2).HandOnHip();

    public static Clip Talk { get; } = Loop("talk", 1.6f).Feeling(Face.Happy).Breathing()
        .Pulse("mouth", (0.8f, 0.35f), 6).Swing("head", -3, 3, 2)
        .Swing("arm-right", 8, 20, 2).Swing("forearm-right", 55, 85, 2).Swing("tail", -5, 7);

    public static Clip Eat { get; } = Loop("eat", 1.2f).Feeling(Face.Laughing).Pulse("mouth", (0.8f, 0.3f), 4)
        .Bob("head", (0, 0), (0, -4), 4).Swing("arm-right", 96, 70).Swing("forearm-right", 136, 118).Swing("tail", -10, 10, 3);

    public static Clip Think { get; } = Loop("think", 2).Feeling(Face.Thinking).Breathing().Swing("head", -5, -8)
        .Swing("arm-right", 108, 114, 4).Swing("forearm-right", 62, 52, 4).HandOnHip().Swing("tail", -5, 7);

    public static Clip HandsUp { get; } = Loop("hands-up", 1).Feeling(Face.Worried)
        .SwingBoth("arm", 78, 81, 5).BendBoth("forearm", 76).Offset("head", (0, -4)).BendBoth("ear", -18);

    public static Clip Nod { get; } = Once("nod", 0.9f).Feeling(Face.Happy)
        .Bob("head", (0, 0), (0, -8), 2).Bob("features", (0, 0), (0, -6), 2).SwingBoth("ear", 0, -8, 2);

    /// <summary>
    /// Keyed by hand because Swing would begin and end at one extreme, while this leaves the centre
    /// and comes back to it. The keys at 0.9 s, the full length, matter because a one-shot holds
    /// its last pose.
    /// </summary>
    public static Clip ShakeHead { get; } = Once("shake-head", 0.9f).Feeling(Face.Sad)
        .Shift("features", (0.12f, (-7, 0)), (0.3f, (7, 0)), (0.48f, (-7, 0)), (0.66f, (7, 0)), (0.9f, (0, 0)))
        .Turn("head", (0.12f, 5), (0.3f, -5), (0.48f, 5), (0.66f, -5), (0.9f, 0));

    public static Clip Shrug { get; } = Once("shrug", 1.1f).Feeling(Face.Thinking)
        .TurnBoth("arm", (0.25f, 20), (0.8f, 20), (1.1f, 0)).TurnBoth("forearm", (0.25f, 92), (0.8f, 92), (1.1f, 0))
        .Shift("head", (0.25f, (0, -9)), (0.8f, (0, -9)), (1.1f, (0, 0))).Turn("head", (0.25f, 8), (0.8f, 8), (1.1f, 0));

    /// <summary>
    /// Keys the left arm only, so that Point and Think are free to move the right one.
    /// </summary>
    static Clip HandOnHip(this Clip clip) => clip.Bend("arm-left", -20).Bend("forearm-left", 60);
}
