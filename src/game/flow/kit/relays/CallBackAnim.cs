/*
 * Gives an animation clip eight parameterless methods to call, each invoking the delegate of the
 * same number.
 */
namespace Trickbox.Game;

/// <summary>Passes the events of a clip on to template events.</summary>
public sealed class CallBackAnim : Component
{
    /// <summary>
    /// One left null makes its call do nothing, so a template sets only those it needs.
    /// </summary>
    public Action? action1, action2, action3, action4, action5, action6, action7, action8;

    public void CallAction1() => action1?.Invoke();
    public void CallAction2() => action2?.Invoke();
    public void CallAction3() => action3?.Invoke();
    public void CallAction4() => action4?.Invoke();
    public void CallAction5() => action5?.Invoke();
    public void CallAction6() => action6?.Invoke();
    public void CallAction7() => action7?.Invoke();
    public void CallAction8() => action8?.Invoke();
}
