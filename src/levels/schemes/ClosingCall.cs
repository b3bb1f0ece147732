namespace Trickbox.Levels;

/// <summary>How several drag levels end once their last item is down.</summary>
public static class ClosingCall
{
    const float PauseTime = 0.3f;

    public static void Win()
    {
        Log.Info("Call Win");
        Verdicts.Win();
    }

    /// <summary>Lets the finished picture be seen for a moment first.</summary>
    public static void WinAfterPause(Component level) => TweenControl.GetInstance().DelayCall(level.Node, PauseTime, Win);
}
