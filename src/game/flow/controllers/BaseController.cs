namespace Trickbox.Game;

/// <summary>What the home, play and level-select scenes share: the persistent object, the banner and video rewards.</summary>
public abstract partial class BaseController : Component
{
    /// <summary>Makes the holder of the services that survive scene changes.</summary>
    public Func<Node>? donotDestroyOnLoad;

    public string sceneName = "";

    /// <summary>How often this scene has been entered, this time included.</summary>
    public int numofEnterScene;

    public static string ConvertTimeShowInterOrBackHomeToString(DateTime now) =>
        $"{now.Year}|{now.Month}|{now.Day}|{now.Hour}|{now.Minute}";

    public void DectectShowBanner()
    {
        if (!AdsController.instance.IsBannerShowing) AdsController.instance.ShowBanner();
    }

    public void OnClickShowSetting()
    {
        if (Singleton<DialogController>.Current is { } dialogs && !dialogs.IsDialogShowing())
            dialogs.ShowDialog(DialogType.Setting, DialogShow.REPLACE_CURRENT);
    }

    /// <summary>A press on a button that leads to another scene.</summary>
    protected static void LeaveFor(int sceneIndex, bool inBackground = true)
    {
        Sound.instance.PlayButton();
        CUtils.LoadScene(sceneIndex, loadSync: inBackground);
    }

    protected override void OnAttach() => Node.Tag = "GameController";

    protected override void OnCreate()
    {
        if (DoneDestroy.Instance is null) donotDestroyOnLoad?.Invoke();
        ServiceObjects.Create();
        numofEnterScene = CUtils.IncreaseNumofEnterScene(sceneName);
    }

    protected override void OnBegin()
    {
        SettingsStore.Current.Flush();
        AdsController.RewardedVideoAdsOpened += HandleRewardedVideoAdsOpened;
        AdsController.RewardedVideoAdsRewardedUser += HandleRewardBasedVideoRewarded;
        AdsController.RewardedVideoAdsRewardedUserByInterBackUp += HandleVideoAdsRewardedUserByInterBackUp;
        AdsController.RewardedVideoAdsClosed += RewardedVideoAdsClosed;
        DectectShowBanner();
    }

    protected override void OnDestroy()
    {
        AdsController.RewardedVideoAdsOpened -= HandleRewardedVideoAdsOpened;
        AdsController.RewardedVideoAdsRewardedUser -= HandleRewardBasedVideoRewarded;
        AdsController.RewardedVideoAdsRewardedUserByInterBackUp -= HandleVideoAdsRewardedUserByInterBackUp;
        AdsController.RewardedVideoAdsClosed -= RewardedVideoAdsClosed;
    }
}
