/*
 * Loads, shows and hides the single banner. A finished load asks the facade to show it unless one
 * is already up, and a failed load schedules another after a growing delay. IsBannerLoaded and the
 * facade's IsBannerShowing together decide whether ShowBanner shows or loads.
 */
namespace Trickbox.Game;

// The banner.
public sealed partial class IronSourceAdsController : IBannerListener
{
    float _bannerReloadTimeOut;

    public bool IsBannerLoaded { get; private set; }

    public void RequestBaner()
    {
        Note("RequestBaner");
        IsBannerLoaded = false;
        Mediation.Banner.Load();
    }

    public void ReloadBanner() => RequestBaner();

    /// <param name="placementName">Only names the request: the service has a single banner.</param>
    public bool ShowBanner(string placementName)
    {
        // False means that nothing was shown by this call, but a load was requested, and Loaded
        // will ask the facade to show the result if no banner is up by then.
        if (!IsBannerLoaded || Facade.IsBannerShowing)
        {
            ReloadBanner();
            return false;
        }
        Mediation.Banner.Show();
        Note("Show Banner");
        Facade.IsBannerShowing = true;
        return true;
    }

    /// <summary>
    /// IsBannerLoaded stays true, so the next ShowBanner can show the banner without a new load.
    /// </summary>
    public void HideBanner()
    {
        Mediation.Banner.Hide();
        Note("Hide Banner");
        _adsController?.IsBannerShowing = false;
    }

    void IBannerListener.Loaded()
    {
        Note("Banner Loaded");
        IsBannerLoaded = true;
        _bannerReloadTimeOut = 0;

        // Asking to show a second banner loads a fresh one, which would end up here again for ever.
        if (!Facade.IsBannerShowing) Facade.ShowBanner();
    }

    void IBannerListener.LoadFailed(AdError reason)
    {
        _bannerReloadTimeOut = Longer(_bannerReloadTimeOut);
        After(_bannerReloadTimeOut, ReloadBanner);
        Note($"Banner AdLoad Failed : reload in : {_bannerReloadTimeOut}Error :  {reason}");
    }

    void IBannerListener.Clicked() => Note("BannerAdClickedEvent");
    void IBannerListener.Expanded() => Note("BannerAdScreenPresentedEvent");
    void IBannerListener.Collapsed() => Note("BannerAdScreenDismissedEvent");
    void IBannerListener.LeftGame() => Note("BannerAdLeftApplicationEvent");
}
