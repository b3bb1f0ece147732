namespace Trickbox.Game;

/// <summary>Shared operations. This file holds scene changes, the interstitial gate and questions about progress.</summary>
public static partial class CUtils
{
    /// <param name="sceneIndex">One of the scene indexes in <see cref="Const"/>.</param>
    /// <param name="useScreenFader">Fades out first, and in again afterwards.</param>
    /// <param name="loadSync">Despite the name, true loads in the background.</param>
    public static void LoadScene(int sceneIndex, bool useScreenFader = false, bool loadSync = false)
    {
        if (useScreenFader) ScreenFader.instance.GotoScene(sceneIndex);
        else if (loadSync) World.Current.Scenes.LoadInBackground(sceneIndex);
        else World.Current.Scenes.Load(sceneIndex);
    }

    public static void ReloadScene(bool useScreenFader = false) => LoadScene(World.Current.Scenes.Current, useScreenFader);

    /// <summary>True when an interstitial is now showing.</summary>
    public static bool ShowInterstitialAd(string placementName)
    {
        if (!AdsController.instance.IsActionAvaiable() || !AdsController.instance.ShowInterstitial(placementName)) return false;
        SetActionTime(Const.ACTION_ADS_INTER);
        return true;
    }

    /// <summary>The current level is the newest one of the current series.</summary>
    public static bool IsLastLevel() => Prefs.currentLevel == Prefs.unlockedLevel;

    public static bool IsLastLevelMain() => Prefs.GetCurrentLevel(EventType.MAIN) == Prefs.GetUnlockedLevel(EventType.MAIN);

    /// <summary>Follows the remote switch until that is first found on, and then stays on.</summary>
    public static bool IsRemoteLevel52()
    {
        const string key = "IsRemoteLevel52";
        if (!CPlayerPrefs.GetBool(key)) CPlayerPrefs.SetBool(key, FirebaseAnalyticsController.Instance.IsRemoteLevel52);
        return CPlayerPrefs.GetBool(key);
    }

    /// <summary>"A" or "B", drawn once per install.</summary>
    public static string GetAbTestGroup()
    {
        const string key = "ab_group";
        if (CPlayerPrefs.GetString(key) is not ("A" or "B"))
            CPlayerPrefs.SetString(key, int.IsOddInteger(Dice.Range(100, 10000)) ? "B" : "A");
        return CPlayerPrefs.GetString(key);
    }

    public static void CheckClearDataOld() => CPlayerPrefs.DeleteKey("level_win_rate");

    public static int GetNumofEnterScene(string sceneName) => CPlayerPrefs.GetInt(EntriesKey(sceneName));

    public static void SetNumofEnterScene(string sceneName, int value) => CPlayerPrefs.SetInt(EntriesKey(sceneName), value);

    public static int IncreaseNumofEnterScene(string sceneName)
    {
        var entries = GetNumofEnterScene(sceneName) + 1;
        SetNumofEnterScene(sceneName, entries);
        return entries;
    }

    static string EntriesKey(string sceneName) => "numof_enter_scene_" + sceneName;
}
