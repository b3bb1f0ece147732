namespace Trickbox.Levels;

/// <summary>
/// Sounds, remarks and bursts as cues of a clip. Remarks and bursts are made by the stage of the level that plays the clip, as
/// <see cref="Stage.Say(Node, string, float)"/> and <see cref="Stage.Burst"/> make them.
/// </summary>
public static class ClipCues
{
    public static Clip Sounding(this Clip clip, float at, AudioClip effect) => clip.Call(at, () => Sound.instance.Play(effect));

    public static Clip Saying(this Clip clip, float at, Node speaker, string text, float seconds = Stage.RemarkTime) =>
        clip.Call(at, () => Stage.Of(speaker).Say(speaker, text, seconds));

    public static Clip Saying(
        this Clip clip, float at, Figure speaker, string text, Clip? gesture = null, float seconds = Stage.RemarkTime) =>
        clip.Call(at, () => Stage.Of(speaker.Node).Say(speaker, text, gesture, seconds));

    /// <summary>A remark by someone who is found by name under whoever plays the clip, as for <see cref="Clip.Act"/>.</summary>
    public static Clip Saying(this Clip clip, float at, string speaker, string text, float seconds = Stage.RemarkTime) =>
        clip.Do(speaker, at, node => Stage.Of(node).Say(node, text, seconds));

    public static Clip Bursting(this Clip clip, float at, Node from, Drawing drawing, int count = Stage.BurstCount) =>
        clip.Call(at, () => Stage.Of(from).Burst(from, drawing, count));
}
