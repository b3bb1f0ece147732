namespace OrlaMedia.Level58;

/// <summary>Hands the events of an animation on to whoever the template names.</summary>
sealed class CallbackAnim : Component
{
    public Action? callbackAnim;

    /// <summary>Called by an event of the animation.</summary>
    public void CallBackAnim() => callbackAnim?.Invoke();
}
