/*
 * Loads and shows interstitials and reports their outcome. The same callbacks serve two uses, told
 * apart by _rewardBackup: an ordinary interstitial, or one that stands in for a video and so must
 * grant and close like a video. Closing or failing to show starts the next load at once, while a
 * failed load waits for a growing delay. Each showing ends in Closed or ShowFailed, and both clear
 * _rewardBackup.
 */
namespace Trickbox.Game;

// Interstitials, both between levels and in place of a video.
public sealed partial class IronSourceAdsController : IInterstitialListener
{
    float _intertitialsReloadTimeOut;

    public void ReloadIntertitials() => Mediation.Interstitial.Load();

    public void RequestIntertitials() => ReloadIntertitials();

    public bool IsInterstitialAdReady() => Mediation.Interstitial.IsReady;

    public void ShowIntertitial(string placementName)
    {
        Note("ShowIntertitial");
        AdOverlay.ShowBriefly();
        // A capped placement is only counted here; Show is still called.
        if (Mediation.Interstitial.IsCapped(placementName)) Analytics.SendEvent("Monetize_interstitial_capped");
        Mediation.Interstitial.Show(placementName);
    }

    void IInterstitialListener.Loaded()
    {
        Note("InterstitialAdReadyEvent");
        _intertitialsReloadTimeOut = 0;
    }

    void IInterstitialListener.LoadFailed(AdError reason)
    {
        _intertitialsReloadTimeOut = Longer(_intertitialsReloadTimeOut);
        Analytics.SendEvent("Monetize_no_interstitial");
        After(_intertitialsReloadTimeOut, ReloadIntertitials);
        Note($"InterstitialAdLoadFailedEvent reload in : {_intertitialsReloadTimeOut}error {reason}");
    }

    void IInterstitialListener.Opened()
    {
        Note("InterstitialAdOpenedEvent");
        Facade.onInterstitialOpened();
        AdOverlay.Hide();
    }

    void IInterstitialListener.Shown()
    {
        AdOverlay.Hide();
        Analytics.SendEvent("Monetize_interstitial_success");
        GameAnalyticsController.instance.SendInterstitialImpression();
        if (Profile is { } profile) ReportInterstitialCount(++profile.TotalInterView);
        if (_rewardBackup) Facade.CallRewardedVideoAdsRewardedUserByInterBackUp();
    }

    void IInterstitialListener.Clicked()
    {
        Note("InterstitialAdClickedEvent");
        Profile?.TotalInterClick += 1;
    }

    void IInterstitialListener.ShowFailed(AdError reason)
    {
        Note($"InterstitialAdShowFailedEvent codeError={reason.Code} error: {reason}");
        AdOverlay.Hide();
        Analytics.SendEvent("Monetize_interstitial_failed");
        // Someone waiting for a reward is told that there is none. This must come before the flag
        // is cleared.
        if (_rewardBackup) TellUnavailable();
        _rewardBackup = false;
        MainController.Instance?.ShowInterError();
        ReloadIntertitials();
    }

    void IInterstitialListener.Closed()
    {
        Note($"InterstitialAdClosedEvent: isRewardBackup = {_rewardBackup}");
        AdOverlay.Hide();
        ReloadIntertitials();
        if (_rewardBackup)
        {
            Facade.CallEventRewardedVideoAdsClosed();
        }
        else
        {
            Facade.onInterstitialClosed();
            // Outside a level there is no MainController, so the current main level is reported
            // instead.
            var level = MainController.Instance?.CurrentLevelPlaying ?? Prefs.GetCurrentLevel(EventType.MAIN);
            Analytics.PostEventTrackingImpresstionInter(level, replay: !CUtils.IsLastLevelMain());
        }
        _rewardBackup = false;
    }

    static void ReportInterstitialCount(int shown)
    {
        Log.Error("Total Inter View " + shown);
        // A count of 3 sends this milestone and sets the flag, so 4 and 5 send nothing. From 6 on
        // SendInterReach6Show is called each time, but its own once-flag stops the repeats.
        if (shown >= 3 && !Prefs.IsSendEventInter_3)
        {
            Prefs.IsSendEventInter_3 = true;
            Analytics.SendEventInter_3();
            GameAnalyticsController.instance.SendEventInter_3();
        }
        if (shown >= 6) Analytics.SendInterReach6Show();
    }
}
