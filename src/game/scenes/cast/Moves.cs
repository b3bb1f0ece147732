namespace Trickbox.Game;

/// <summary>
/// The stock of clips for any <see cref="Figure"/>. All are played on the spot, facing right, and all loop but Jump, Fall, Shock,
/// Nod, ShakeHead and Shrug. A script's own clip is made from them:
/// <c>Moves.Shock.Then(Moves.Cheer.Repeat(2)).Named("win").Event(0.5f, "sound")</c>. This file has resting and getting about.
/// </summary>
/// <remarks>
/// The joints, of which a figure may have any: shadow, body (at the feet), hips, torso, head, features, eyes, mouth, tail, trunk,
/// fin, and -left and -right (as seen on the screen) of arm, forearm, hand, leg, shin, hind, ear and wing.
/// </remarks>
public static partial class Moves
{
    const float WingBeatsPerSecond = 6;

    // A body turns about its feet, so lying down needs a lift and a push back to the middle; people are taller and thinner.
    static Vec2 LyingAt => (80, 76);
    static Vec2 LyingHips => (-22, -110);

    /// <summary>Like Walk, Run, Sit and Fly, it leaves the face to the figure's mood.</summary>
    public static Clip Idle { get; } = Loop("idle", 2.8f).Breathing()
        .Swing("head", -1.5f, 1.5f).SwingBoth("arm", 0, 2.5f).SwingBoth("ear", 0, -4, 2)
        .Swing("tail", -5, 7, 2).Swing("trunk", -3, 5).Swing("fin", -10, 15, 3);

    public static Clip Walk { get; } = Loop("walk", 0.7f).Striding(17, bounce: 6)
        .Swing("arm-left", 12, -14).Swing("arm-right", 14, -12).Swing("head", -2, 2);

    public static Clip Run { get; } = Loop("run", 0.42f).Striding(34, bounce: 18).Bend("hips", -8)
        .Swing("shin-left", -55, -5).Swing("shin-right", -5, -55)
        .Swing("arm-left", 5, -45).Swing("arm-right", -15, 30).Bend("forearm-left", 80).Bend("forearm-right", 80);

    public static Clip Jump { get; } = Once("jump", 0.8f).Feeling(Face.Happy)
        .Stretch("body", (0.14f, (1.1f, 0.86f)), (0.26f, (0.95f, 1.07f)), (0.56f, (1, 1)), (0.66f, (1.1f, 0.88f)), (0.8f, (1, 1)))
        .Shift("body", Ease.OutQuad, (0.16f, (0, 0)), (0.39f, (0, 90)))
        .With(Landing(), at: 0.39f)
        .Stretch("shadow", (0.16f, (1, 1)), (0.39f, (0.6f, 0.6f)), (0.62f, (1, 1)))
        .TurnBoth("arm", (0.14f, -8), (0.36f, 110), (0.7f, 0)).TurnBoth("leg", (0.16f, 0), (0.39f, 18), (0.62f, 0))
        .TurnBoth("shin", (0.16f, 0), (0.39f, -30), (0.62f, 0)).TurnBoth("ear", (0.3f, -14), (0.56f, 8), (0.8f, 0));

    /// <summary>Topples over and stays down.</summary>
    public static Clip Fall { get; } = Once("fall", 1).Feeling(Face.Shocked).Feeling(Face.Dizzy, at: 0.55f)
        .Turn("body", (0.15f, -8), (0.5f, 92), (0.62f, 84), (0.75f, 90))
        .Shift("body", (0.15f, (0, 0)), (0.35f, (20, 100)), (0.5f, LyingAt), (0.62f, LyingAt + (0, 12)), (0.75f, LyingAt))
        .Shift("hips", (0.15f, (0, 0)), (0.5f, LyingHips)).Stretch("shadow", (0.15f, (1, 1)), (0.5f, (1.6f, 1)))
        .Turn("arm-right", (0.15f, 120), (0.3f, 70), (0.45f, 125), (0.8f, 15)).Turn("arm-left", (0.15f, -120), (0.5f, 10))
        .Turn("leg-right", (0.15f, 0), (0.5f, 45), (0.9f, 4)).Turn("leg-left", (0.15f, 0), (0.55f, 25), (0.8f, -6));

    /// <summary>People sink onto a seat 85 units above their feet; animals stay as they are.</summary>
    public static Clip Sit { get; } = Loop("sit", 2.8f).Breathing().Offset("hips", (0, -44))
        .Offset("shin-left", (-3, 44)).Offset("shin-right", (3, 44)).SwingBoth("shin", 0, 4, 2)
        .BendBoth("forearm", -14).Swing("head", -2, 2).Swing("tail", -5, 7, 2);

    /// <summary>Dozes upright.</summary>
    public static Clip Sleep { get; } = Loop("sleep", 3).Dozing().Swing("head", -13, -8).BendBoth("arm", -6)
            .Swing("torso", -2, 0);

    /// <summary>Sleeps stretched out with the head to the left, as in a bed.</summary>
    public static Clip Lie { get; } = Loop("lie", 3).Dozing().Bend("body", 90).Offset("body", LyingAt).Offset("hips", LyingHips)
        .BendBoth("arm", -14).Stretch("shadow", (0, (1.6f, 1)));

    public static Clip Fly { get; } = Loop("fly", 0.9f).SwingBoth("arm", 35, 115, 3).Bob("body", (0, 0), (0, 14))
        .Swing("tail", -8, 8, 2).BendBoth("leg", -6).Stretch("shadow", (0, (0, 0)));

    static Clip Loop(string name, float seconds) => Once(name, seconds).Looped();

    // A bee stays in the air whatever else it is doing.
    static Clip Once(string name, float seconds) =>
        new Clip(name).Lasting(seconds).SwingBoth("wing", 6, -16, (int)MathF.Ceiling(seconds * WingBeatsPerSecond));

    static Clip Landing() => new Clip("landing").Shift("body", Ease.InQuad, (0.23f, (0, 0)));

    static Clip Breathing(this Clip clip) => clip.Pulse("torso", (1.012f, 1.022f));

    static Clip Dozing(this Clip clip) =>
        clip.Feeling(Face.Asleep).Pulse("torso", (1.025f, 1.035f)).Pulse("mouth", (1.3f, 1.3f)).BendBoth("ear", -12);

    // The left shoe is drawn pointing left, so it is turned round to point the way.
    static Clip Striding(this Clip clip, float stride, float bounce) => clip
        .Swing("leg-left", -stride, stride).Swing("leg-right", stride, -stride)
        .Swing("hind-left", stride, -stride).Swing("hind-right", -stride, stride).Stretch("shin-left", (0, (-1, 1)))
        .Bob("body", (0, 0), (0, bounce), 2).Offset("features", (6, 0))
        .Swing("tail", -10, 10).SwingBoth("ear", 3, -7, 2).Swing("fin", -15, 20).Swing("trunk", -5, 7);
}
