namespace Trickbox.Game;

// Taking one level off the screen and putting the next one on.
public sealed partial class LevelManager
{
    const float CanvasCameraSize = 6;

    /// <summary>The world-space level that a remote switch replaces with its second version.</summary>
    const int RemadeLevel = 52;

    /// <summary>The store level that opens with the how-to-play guide.</summary>
    const int GuideLevel = 68;

    const float PictureDialogDelay = 0.5f;

    Routine? pictureDialogTask;

    /// <summary>The callback of a losing cross.</summary>
    public void RestartLevel() => LoadCurrentLevel(true);

    /// <summary>A reload is how a level reports its loss, so it is dropped when the copy has been won.</summary>
    public void LoadCurrentLevel(bool isReloadLevel)
    {
        if (isReloadLevel && !Outcome.EndAs(Verdict.Lost)) return;
        IsReLoadLevel = isReloadLevel;
        LoadLevel(Prefs.currentLevel, isReloadLevel);
    }

    /// <summary>Like <see cref="RestartLevel"/>, but leaves <see cref="IsReLoadLevel"/> as it is.</summary>
    public void LoadLevelCurrentTemp()
    {
        if (Outcome.EndAs(Verdict.Lost)) LoadLevel(Prefs.currentLevel, true);
    }

    public void LoadNextLevel()
    {
        if (Prefs.currentLevel >= levelNum)
        {
            Log.Info("Level is max");
            return;
        }
        LoadLevel(Prefs.currentLevel + 1, true);
        Prefs.unlockedLevel = Math.Max(Prefs.unlockedLevel, Prefs.currentLevel + 1);
    }

    /// <summary>Replaces the level on screen with a fresh copy of a store level of the current series.</summary>
    public void LoadLevel(int level, bool isReloadLevel)
    {
        ReadExcel.instance?.Read();
        if (EventController.event_now == EventType.MAIN)
        {
            FirebaseAnalyticsController.Instance.SendLevelStart(Prefs.currentLevel);
            timeStart = Clock.Now;
        }

        CancelLevelTasks();
        Outcome = new LevelOutcome();
        LevelCommon.levelCommon.isWin = false;
        ResetAllUI(isReloadLevel);
        if (level < 1 || level > EventController.LevelCount(EventController.event_now))
        {
            Log.Error("Invalid level index: " + level);
            EventController.PlayEvent(EventType.MAIN);
            CUtils.LoadScene(Const.INDEX_SCENE_SELECT_LEVEL, loadSync: true);
            return;
        }

        DeleteCurrentLevel();
        ConfigController.instance.LevelHasShowRate = false;
        var main = Singleton<MainController>.Required;
        var isOnScreen = FindTemplate(level) is { } template && Instantiate(template, level, main);
        GameManager.Instance.UnBlockUI();
        if (!isOnScreen)
        {
            Log.Info($"Cann't load level: {level} in resource file");
            main.ShowMissingLevel();
            return;
        }

        main.CheckInternet();
        OpenPictureDialogIfDue(main);
        if (isReloadLevel) return;

        if (level == GuideLevel) main.ShowGuideOnce();
        ConfigController.instance.InitDataStartLevel();
    }

    public void DeleteCurrentLevel()
    {
        levelGameObj?.Destroy();
        levelGameObj = null;
    }

    public void ResetAllUI(bool isReloadLevel)
    {
        Singleton<MonoUtils>.Current?.countdown.Node.Hide();
        ResetTextsInPreLevel();
        MainController.Instance?.ResetUI(isReloadLevel);
    }

    /// <summary>Stops all that a level has handed to the shared services, lest it fire into the next one.</summary>
    internal void CancelLevelTasks()
    {
        pictureDialogTask?.Stop();
        Singleton<LevelCommon>.Current?.CancelMarks();
        LevelWork.Cancel();
        World.Scenes.NoteLoad();
    }

    LevelTemplate? FindTemplate(int level)
    {
        var series = EventController.event_now;
        currentLevelDev = series == EventType.MAIN ? LevelMapping.GetCorrespondLevelDev(level) : level;
        isLevelV3 = LevelMapping.GetCorrespondIsLevelV3(level);
        isCanPlayContinue = false;
        return isUseCSV ? FindByPath(series, level) : FindAuthored(level);
    }

    LevelTemplate? FindByPath(EventType series, int level)
    {
        isCanvasLevel = series == EventType.MAIN && LevelMapping.GetCorrespondIsCanvas(level);
        urlLv = series switch
        {
            EventType.SPECIAL => Const.URL_MAIN_LV_SPECIAL + level,
            EventType.LEVELSTORY => Const.URL_MAIN_LV_STORY + level,
            _ => LevelMapping.PathOf(level),
        };
        if (urlLv == Const.URL_MAIN_LV + RemadeLevel && CUtils.IsRemoteLevel52()) urlLv += "_new";
        return templates.Find(urlLv);
    }

    LevelTemplate? FindAuthored(int level)
    {
        Log.Info("level: " + level);
        var template = lstLevelPrefabTest.ElementAtOrDefault(Math.Min(level, lstLevelPrefabTest.Count) - 1);
        isCanvasLevel = EventController.event_now == EventType.MAIN && template is { IsWorldSpace: false };
        return template;
    }

    /// <summary>False when a world-space template turns out to have no descriptor.</summary>
    bool Instantiate(LevelTemplate template, int level, MainController main)
    {
        main.levelHolderNotCanvas.DestroyChildren();
        main.levelHolderCanvas.DestroyChildren();

        // The canvas follows the camera, and a level must wake at the scale it will be played at.
        World.Camera.Size = template.IsWorldSpace ? IsWorldSpaceInstance.StandardCameraSize : CanvasCameraSize;
        Input.MultiTouch = isCanvasLevel;

        var storedLevel = Prefs.currentLevel;
        Prefs.currentLevel = level;
        levelGameObj = template.Instantiate(isCanvasLevel ? main.levelHolderCanvas : main.levelHolderNotCanvas);
        levelGameObj.LocalPosition = Vec2.Zero;
        main.ShowLevelNumber();
        if (isCanvasLevel)
        {
            main.OffTextTitleWorldSpace();
            return true;
        }

        if (levelGameObj.Get<IsWorldSpaceInstance>() is not { } descriptor)
        {
            DeleteCurrentLevel();
            Prefs.currentLevel = storedLevel;
            return false;
        }
        if (!isUseCSV) currentLevelDev = descriptor.level;
        isCanPlayContinue = descriptor.isCanPlayContinue;
        return true;
    }

    void OpenPictureDialogIfDue(MainController main)
    {
        var isCollecting = EventController.event_now == EventType.MAIN && Prefs.CurrentIdPicture < Const.numPicture;
        if (!isCollecting || !CUtils.IsLastLevel()) return;
        if (!DialogControllerNew._instance.IsShowDialogPeace() || DialogController.AnyShowing) return;

        pictureDialogTask = After(PictureDialogDelay, () =>
        {
            if (DialogController.instance.IsDialogShowing(DialogType.CollectionDialog)) return;
            ConfigController.instance.AutoShowKeepUpRewarđialog = true;
            FirebaseAnalyticsController.Instance.PostEventAutoOpenKeepUpReward(main.CurrentLevelPlaying, Prefs.CurrentIdPicture);
            DialogController.instance.ShowDialog(DialogType.CollectionDialog, DialogShow.STACK);
        });
    }
}
