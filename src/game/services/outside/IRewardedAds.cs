namespace Trickbox.Game;

/// <summary>Videos that earn a reward. The service loads them by itself.</summary>
public interface IRewardedAds
{
    IRewardedListener? Listener { get; set; }
    bool IsReady { get; }

    bool IsCapped(string placement);
    void Show(string placement);
}

/// <summary>Hears what becomes of a video. The reward may come before or after the close, or not at all.</summary>
public interface IRewardedListener
{
    void AvailabilityChanged(bool available);
    void Opened();
    void Started();
    void Ended();
    void Rewarded(string placement);
    void Closed();
    void ShowFailed(AdError reason);
    void Clicked(string placement);
}
