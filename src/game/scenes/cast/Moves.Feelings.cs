/*
 * Builds the clips in which a figure acts out an emotion. Loop, or Once for Shock, comes first
 * because it sets the length over which Swing, Bob and Pulse spread their keys. Feeling then
 * schedules the matching face, which lapses when another clip starts. The other calls move joints;
 * a motion done n times gets 2n + 1 keys and ends on its first value, so a loop restarts without a
 * jump.
 */
namespace Trickbox.Game;

// Moves that show a feeling.
public static partial class Moves
{
    /// <summary>
    /// Twice in one second puts a key every 0.25 s: the body is 34 up at 0.25 and 0.75, just when
    /// the shadow is smallest, so their counts must match.
    /// </summary>
    public static Clip Cheer { get; } = Loop("cheer", 1).Feeling(Face.Laughing)
        .Bob("body", (0, 0), (0, 34), 2).Pulse("body", (0.96f, 1.05f), 2).Pulse("shadow", (0.75f, 0.75f), 2)
        .SwingBoth("arm", 85, 116, 2).SwingBoth("forearm", 45, 12, 2).SwingBoth("leg", 0, 10, 2).SwingBoth("ear", 4, -12, 2)
        .Swing("head", -4, 4).Swing("tail", -12, 14, 4).Swing("trunk", 10, 35, 2).Swing("fin", -20, 25, 4);

    public static Clip Laugh { get; } = Loop("laugh", 1.2f).Feeling(Face.Laughing)
        .Pulse("torso", (1.03f, 0.96f), 5).Swing("torso", -3, 4).Swing("head", 4, 10, 5).Pulse("mouth", (1, 0.8f), 5)
        .BendBoth("arm", 10).SwingBoth("forearm", -72, -82, 5).Swing("tail", -10, 10, 4);

    public static Clip Love { get; } = Loop("love", 1.6f).Feeling(Face.Love)
        .Swing("body", -3, 3).Swing("head", -7, 7).Pulse("features", (1.07f, 1.07f), 3)
        .BendBoth("arm", -10).BendBoth("forearm", -122).Swing("tail", -12, 12, 3);

    /// <summary>
    /// The arms are keyed one by one because SwingBoth would mirror them. Here the right starts at
    /// 112 with the left at -15, and half a second later they are at 15 and -112.
    /// </summary>
    public static Clip Dance { get; } = Loop("dance", 1).Feeling(Face.Happy)
        .Swing("body", -5, 5).Swing("torso", 8, -8).Swing("head", -8, 8).Bob("body", (0, 0), (0, 14), 2)
        .Swing("arm-right", 112, 15).Swing("forearm-right", 25, -65).Swing("arm-left", -15, -112).Swing("forearm-left", 65, -25)
        .Swing("leg-right", 0, 18).Swing("leg-left", -18, 0).Swing("tail", -14, 14, 2).SwingBoth("ear", 5, -10, 2);

    public static Clip Sulk { get; } = Loop("sulk", 2.4f).Feeling(Face.Sad).Drooping()
        .Pulse("torso", (1.01f, 0.965f)).Swing("head", -8, -5).BendBoth("arm", -10).Swing("leg-right", 0, -5, 2);

    public static Clip Cry { get; } = Loop("cry", 1.2f).Feeling(Face.Crying).Drooping()
        .Pulse("torso", (1.02f, 0.96f), 4).Swing("head", -4, 4).Pulse("mouth", (1.1f, 0.8f), 4)
        .SwingBoth("arm", 92, 98, 4).SwingBoth("forearm", 112, 104, 4);

    public static Clip Angry { get; } = Loop("angry", 1).Feeling(Face.Angry)
        .Pulse("body", (1.04f, 0.96f), 4).Swing("head", -2, 2, 4).BendBoth("arm", 22).BendBoth("forearm", -62)
        .Bob("shin-right", (0, 0), (0, 22), 2).Swing("leg-right", 0, 9, 2).BendBoth("ear", -16).Swing("tail", -14, 14, 4);

    public static Clip Shiver { get; } = Loop("shiver", 1).Feeling(Face.Worried)
        .Bob("body", (-2.5f, 0), (2.5f, 0), 10).Offset("head", (0, -5)).BendBoth("ear", -18)
        .BendBoth("arm", -12).Bend("forearm-right", -112).Bend("forearm-left", 92).SwingBoth("leg", -6, -3, 10)
        .BendBoth("shin", 10);

    public static Clip Dizzy { get; } = Loop("dizzy", 1.5f).Feeling(Face.Dizzy)
        .Swing("body", -6, 6).Swing("torso", 4, -4).Swing("head", 11, -11).Bob("features", (0, -3), (0, 3), 2)
        .Swing("arm-right", 30, 5).Swing("arm-left", -5, -30).Swing("tail", 10, -10);

    /// <summary>
    /// A one-shot holds its last pose: the body is down again by 0.28 s, but the arms stay out at
    /// 52 degrees.
    /// </summary>
    public static Clip Shock { get; } = Once("shock", 1).Feeling(Face.Shocked)
        .Shift("body", (0.12f, (0, 34)), (0.28f, (0, 0)))
        .Stretch("body", (0.1f, (0.93f, 1.1f)), (0.3f, (1.05f, 0.95f)), (0.42f, (1, 1)))
        .TurnBoth("arm", (0.1f, 85), (0.35f, 52)).TurnBoth("forearm", (0.1f, 40), (0.35f, 88))
        .TurnBoth("leg", (0.12f, 14), (0.28f, 3)).TurnBoth("ear", (0.1f, 8)).Turn("tail", (0.1f, 16)).Turn("trunk", (0.1f, 30));

    /// <summary>
    /// Shifts the head without turning it, which leaves Sulk and Cry to add their own head swing.
    /// </summary>
    static Clip Drooping(this Clip clip) =>
        clip.Offset("head", (0, -6)).Offset("features", (0, -3)).BendBoth("ear", -20).Bend("trunk", -10);
}
