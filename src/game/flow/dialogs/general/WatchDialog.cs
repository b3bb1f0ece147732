namespace Trickbox.Game;

/// <summary>Thanks the player for watching a video.</summary>
public sealed class WatchDialog : Dialog
{
    public static WatchDialog? Instance => Singleton<WatchDialog>.Current;

    public void CloseRewardVideoDialog() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<WatchDialog>.Current = this;
    }
}
