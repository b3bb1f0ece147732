namespace OrlaMedia.Level2;

/// <summary>One thing that happens in answer to a step. The runner waits out its duration and then raises it.</summary>
public sealed class ResponseEvent
{
    public Action? Response;
    public Clip? AnimClip;
    public MyTweenAnim? TweenAnim;

    public float Duration => AnimClip?.Length ?? TweenAnim?.GetTweenDuration() ?? 0;
}
