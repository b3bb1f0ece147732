namespace Trickbox.Game;

// Fades run over the whole range, whatever the alpha was, and call back even when what they fade is destroyed meanwhile.
public sealed partial class MonoUtils
{
    public void FadeOut(Graphic obj, float duration, Action? callback = null)
    {
        RunFor(obj.Node, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Ramp.Over(duration, t => obj.Alpha = 1 - t));
            callback?.Invoke();
        }
    }

    public void FadeIn(Graphic? obj, float duration, Action? callback = null)
    {
        RunFor(obj?.Node, Steps());

        IEnumerable<Wait> Steps()
        {
            if (obj.Exists()) yield return Wait.For(Ramp.Over(duration, t => obj.Alpha = t, between: Wait.EndOfFrame));
            yield return Wait.EndOfFrame;
            callback?.Invoke();
        }
    }

    /// <summary>Fades all that shows on and under a node, such as a puppet. With nothing to fade it never calls back.</summary>
    public void FadeOut(Node obj, float duration, Action? callback = null) => FadeAll(obj, FadeOut, duration, callback);

    /// <summary>Shows the node and fades in all that is on and under it. With nothing to fade it never calls back.</summary>
    public void FadeIn(Node obj, float duration, Action? callback = null)
    {
        obj.Show();
        FadeAll(obj, FadeIn, duration, callback);
    }

    /// <summary>Fades one node out, and then hides it, while another fades in. The wait ends when the second is in.</summary>
    public Wait CrossFade(Node from, Node to, float duration) => Wait.ForCallback(done =>
    {
        FadeOut(from, duration, from.Hide);
        FadeIn(to, duration, done);
    });

    static void FadeAll(Node root, Action<Graphic, float, Action?> fade, float duration, Action? callback)
    {
        var graphics = root.GetAllInChildren<Graphic>().FindAll(graphic => graphic is not HitArea);
        foreach (var graphic in graphics) fade(graphic, duration, graphic == graphics[^1] ? callback : null);
    }
}
