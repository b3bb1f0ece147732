namespace Trickbox.Game;

/// <summary>Raises a template event when it begins, at most once a period of real time, remembered across runs.</summary>
public sealed class PeriodAction : Component
{
    public string actionName = "";
    public int periodInSeconds = 1;

    /// <summary>How long after the very first run the action is first due.</summary>
    public int startInSeconds;

    public Action? onActionReached;

    protected override void OnBegin()
    {
        if (!CUtils.HasActionTime(actionName))
        {
            CUtils.SetActionTime(actionName, CUtils.GetCurrentTime() - periodInSeconds + startInSeconds);
        }
        if (!CUtils.IsActionAvailable(actionName, periodInSeconds)) return;

        CUtils.SetActionTime(actionName);
        onActionReached?.Invoke();
    }
}
