namespace Trickbox.Game;

// What the game hears of its ads, and the calls with which the driver raises it.
public sealed partial class AdsController
{
    static readonly WorldLocal<Subscribers> Slot = new(() => new Subscribers());

    public delegate void RewaredVideoAdsEvent();

    public delegate void InterstitialAdsEvent();

    public static event RewaredVideoAdsEvent RewardedVideoAdsReady
    {
        add => Slot.Value.videoReady += value;
        remove => Slot.Value.videoReady -= value;
    }

    public static event RewaredVideoAdsEvent RewardedVideoAdsNotReady
    {
        add => Slot.Value.videoNotReady += value;
        remove => Slot.Value.videoNotReady -= value;
    }

    public static event RewaredVideoAdsEvent RewardedVideoAdsOpened
    {
        add => Slot.Value.videoOpened += value;
        remove => Slot.Value.videoOpened -= value;
    }

    /// <summary>May come before or after the close.</summary>
    public static event RewaredVideoAdsEvent RewardedVideoAdsRewardedUser
    {
        add => Slot.Value.rewarded += value;
        remove => Slot.Value.rewarded -= value;
    }

    /// <summary>The interstitial that stood in for a video has been shown, which counts as the reward.</summary>
    public static event RewaredVideoAdsEvent RewardedVideoAdsRewardedUserByInterBackUp
    {
        add => Slot.Value.rewardedByBackup += value;
        remove => Slot.Value.rewardedByBackup -= value;
    }

    /// <summary>A video has closed, or the interstitial that stood in for one.</summary>
    public static event RewaredVideoAdsEvent RewardedVideoAdsClosed
    {
        add => Slot.Value.videoClosed += value;
        remove => Slot.Value.videoClosed -= value;
    }

    /// <summary>Any interstitial, also one that stands in for a video.</summary>
    public static event InterstitialAdsEvent InterstitialAdsOpened
    {
        add => Slot.Value.interstitialOpened += value;
        remove => Slot.Value.interstitialOpened -= value;
    }

    /// <summary>Only an ordinary interstitial.</summary>
    public static event InterstitialAdsEvent InterstitialAdsClosed
    {
        add => Slot.Value.interstitialClosed += value;
        remove => Slot.Value.interstitialClosed -= value;
    }

    public void CallEventRewardedVideoAdsReady()
    {
        IsHasAd = true;
        Slot.Value.videoReady?.Invoke();
    }

    public void CallEventRewardedVideoAdsNotReady()
    {
        IsHasAd = IsVideoRewaredReady();
        Slot.Value.videoNotReady?.Invoke();
    }

    public void CallEventRewardedVideoAdsOpened() => Slot.Value.videoOpened?.Invoke();
    public void CallEventRewardedVideoAdsRewardedUser() => Slot.Value.rewarded?.Invoke();
    public void CallRewardedVideoAdsRewardedUserByInterBackUp() => Slot.Value.rewardedByBackup?.Invoke();
    public void CallEventRewardedVideoAdsClosed() => Slot.Value.videoClosed?.Invoke();
    public void CallEventIntertitialsOpened() => Slot.Value.interstitialOpened?.Invoke();

    public void CallEventInterstitialClosed()
    {
        if (Slot.Value.interstitialClosed is not { } handlers) return;
        CUtils.SetActionTime(Const.ACTION_ADS_INTER);
        handlers();
    }

    public void onInterstitialOpened() => CallEventIntertitialsOpened();
    public void onInterstitialClosed() => CallEventInterstitialClosed();

    sealed class Subscribers
    {
        public RewaredVideoAdsEvent? videoReady, videoNotReady, videoOpened, rewarded, rewardedByBackup, videoClosed;
        public InterstitialAdsEvent? interstitialOpened, interstitialClosed;
    }
}
