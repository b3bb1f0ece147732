namespace Trickbox.Game;

/// <summary>The one place where the game asks for a banner, an interstitial or a rewarded video.</summary>
public sealed partial class AdsController : Component
{
    const int SecondsBetweenInterstitials = 1;

    /// <summary>The overlay shows this long first, so that a hasty second tap does not land on the ad.</summary>
    const float InterstitialLeadIn = 0.5f;

    const int FirstLevelWithBanner = 0;

    public required IronSourceAdsController ironSourceAdsController;

    public static AdsController instance => Singleton<AdsController>.Required;

    public bool IsBannerShowing { get; set; }

    /// <summary>A rewarded request is waiting for a video to become available.</summary>
    public bool OnWaitVideoReward { get; set; }

    /// <summary>Whether a reward could be earned when the service last reported on its videos.</summary>
    public bool IsHasAd { get; private set; }

    public void InitAds()
    {
        CUtils.SetActionTime(Const.ACTION_ADS_INTER);
        IsBannerShowing = false;
        ironSourceAdsController.InitIronSource(this);
    }

    public void RequestAds()
    {
        ironSourceAdsController.ReloadIntertitials();
        ironSourceAdsController.RequestRewardedVideo();
    }

    /// <summary>Without a loaded banner this asks for one, which is shown when it comes.</summary>
    public bool ShowBanner()
    {
        if (!ironSourceAdsController.IsBannerLoaded)
        {
            Log.Info("[ADS]  BANNER _ SHOW GET CALLED _ BANNER NOT LOADED");
            ironSourceAdsController.RequestBaner();
            return false;
        }
        if (Prefs.currentLevel < FirstLevelWithBanner)
        {
            Log.Info($"[ADS]  BANNER _ SHOW GET CALLED _ LEVEL < {FirstLevelWithBanner}");
            HideBanner();
            return false;
        }
        if (!ironSourceAdsController.ShowBanner(ConstIronSource.PLACEMENT_BANNER_NAME)) return false;

        Log.Info("[ADS]  BANNER_IRON_ SHOW()");
        IsBannerShowing = true;
        return true;
    }

    public void HideBanner()
    {
        RefreshBanner();
        Log.Info("[ADS] BANNER _ HIDE()");
    }

    public void RefreshBanner()
    {
        ironSourceAdsController.HideBanner();
        IsBannerShowing = false;
    }

    /// <summary>Whether the last interstitial is long enough ago.</summary>
    public bool IsActionAvaiable() => CUtils.IsActionAvailable(Const.ACTION_ADS_INTER, SecondsBetweenInterstitials, true);

    public bool IsIntertitialsLoaded() => ironSourceAdsController.IsInterstitialAdReady();

    public bool IsIntertitialsReady() => IsIntertitialsLoaded() && IsActionAvaiable();

    /// <summary>True when an interstitial is on its way to the screen.</summary>
    public bool ShowInterstitial(string placementName)
    {
        if (!IsIntertitialsLoaded())
        {
            Log.Info("[ADS]  INTERSTITIAL _ NOT SHOW _ NOT READY");
            return false;
        }

        FirebaseAnalyticsController.Instance.SendInterShow(Prefs.currentLevel, placementName);
        GameAnalyticsController.instance.SendInterShow(Prefs.currentLevel, placementName);
        AdOverlay.ShowBriefly();
        Timer.Schedule(this, InterstitialLeadIn, () =>
        {
            AdOverlay.Hide();
            ironSourceAdsController.ShowIntertitial(placementName);
            Log.Info("[ADS] INTERSTITIAL Show placementName: " + placementName);
        });
        return true;
    }

    /// <summary>A video is at hand, or an interstitial that can stand in for one.</summary>
    public bool IsVideoRewaredReady() => ironSourceAdsController.IsVideoRewaredReady();

    /// <summary>The outcome arrives as the rewarded-video events.</summary>
    public void ShowRewardBasedVideo(string placementName)
    {
        Log.Info("[ADS] Reward Show: placementName= " + placementName);
        ironSourceAdsController.ShowRewardBaseVideo(placementName);
    }

    public string GetLogSDK() => "";

    protected override void OnCreate() => Singleton<AdsController>.Current = this;
}
