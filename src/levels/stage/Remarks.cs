namespace Trickbox.Levels;

/// <summary>Remarks as cues of a clip, made as <see cref="Stage.Say(Node, string, float)"/> makes them.</summary>
public static class Remarks
{
    public static Clip Saying(this Clip clip, float at, Node speaker, string text, float seconds = Stage.RemarkTime) =>
        clip.Call(at, () => Stage.Of(speaker).Say(speaker, text, seconds));

    public static Clip Saying(
        this Clip clip, float at, Figure speaker, string text, Clip? gesture = null, float seconds = Stage.RemarkTime) =>
        clip.Call(at, () => Stage.Of(speaker.Node).Say(speaker, text, gesture, seconds));

    /// <summary>A remark by someone who is found by name under whoever plays the clip, as for <see cref="Clip.Act"/>.</summary>
    public static Clip Saying(this Clip clip, float at, string speaker, string text, float seconds = Stage.RemarkTime) =>
        clip.Do(speaker, at, node => Stage.Of(node).Say(node, text, seconds));
}
