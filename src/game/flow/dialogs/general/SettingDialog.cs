/*
 * Handles the settings buttons, some of which depend on the test mode that ConfigController
 * reports. The ways out close the dialog before they load a scene. Repeated calls to
 * OnShowLogClick bring up the log node, and ResetAllData either wipes the save or sets the coins
 * and the unlocked level for testing.
 */
namespace Trickbox.Game;

/// <summary>The settings: sound and music, the ways out of a level, and a hidden door to the test panel.</summary>
public sealed class SettingDialog : Dialog
{
    const int TapsToOpenLog = 31;
    const int TapsToOpenLogInTestMode = 4;
    const int TestModeCoins = 9999;

    public Button? adsReviewBtn;
    public Node? logConfig;

    int tapCountLog;

    public static SettingDialog? instance => Singleton<SettingDialog>.Current;

    static bool InTestMode => Singleton<ConfigController>.Current?.FinalTestMode ?? false;

    public void OnShareClick()
    {
        ConfigController.instance.ShareScreenShot();
        Sound.instance.Play(Sound.Others.SrceenShot);
    }

    public void OnSuportClick() => Sound.instance.Play(Sound.Others.SrceenShot);

    public void OnLoadHome()
    {
        Close();
        // At home there is nothing to load, so closing is enough.
        if (World.Scenes.Current != Const.INDEX_SCENE_HOME) CUtils.LoadScene(Const.INDEX_SCENE_HOME, loadSync: true);
    }

    public void LoadLevelSelect()
    {
        Close();
        EventController.PlayEvent(EventType.MAIN);
        CUtils.LoadScene(Const.INDEX_SCENE_SELECT_LEVEL, loadSync: true);
    }

    public void OnShowLogClick()
    {
        // The count goes up before the test, so the 31st tap opens the panel, or the 4th in test
        // mode.
        if (++tapCountLog < (InTestMode ? TapsToOpenLogInTestMode : TapsToOpenLog)) return;
        logConfig?.Show();
        // The next opening needs the full number of taps again.
        tapCountLog = 0;
    }

    /// <param name="isResetData">True wipes the save; false opens everything instead.</param>
    public void ResetAllData(bool isResetData)
    {
        // Outside test mode, or with no ConfigController, the call ends here and the save stays as
        // it is.
        if (!InTestMode) return;
        if (isResetData)
        {
            Log.Info("Delete all data :))");
            CPlayerPrefs.DeleteAll();
        }
        else
        {
            Log.Info("Open test mode :))");
            CurrencyController.SetBalance(TestModeCoins);
            Prefs.unlockedLevel = Const.NUM_LEVEL_IN_GAME;
            Prefs.IsCollectedDailyReward = 0;
        }
        Toast.instance.ShowMessage(isResetData ? "Deleted All Data" : "Open test mode", 1.5f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<SettingDialog>.Current = this;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        adsReviewBtn?.Node.Active = InTestMode;
    }
}
