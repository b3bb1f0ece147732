namespace Trickbox.Game;

/// <summary>Full-screen ads between levels, loaded one at a time on request.</summary>
public interface IInterstitialAds
{
    IInterstitialListener? Listener { get; set; }
    bool IsReady { get; }

    bool IsCapped(string placement);
    void Load();
    void Show(string placement);
}

/// <summary>Hears what becomes of an interstitial. One that shows is opened, shown and closed, in that order.</summary>
public interface IInterstitialListener
{
    void Loaded();
    void LoadFailed(AdError reason);
    void Opened();
    void Shown();
    void Clicked();
    void ShowFailed(AdError reason);
    void Closed();
}
