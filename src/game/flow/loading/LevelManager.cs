namespace Trickbox.Game;

/// <summary>
/// Puts one level of the current series on the play scene and answers questions about it. This file holds what is known of
/// that level; loading and progress have their own.
/// </summary>
public sealed partial class LevelManager : Component
{
    public TemplateCatalog templates = new();

    /// <summary>Off, levels come from <see cref="lstLevelPrefabTest"/> and not from the level table.</summary>
    public bool isUseCSV = true;

    public List<LevelTemplate> lstLevelPrefabTest = [];

    /// <summary>The one template that every load brings, when one was opened by its path.</summary>
    public string? openedTemplatePath;

    /// <summary>The root of the level copy on screen.</summary>
    public Node? levelGameObj;

    public int currentLevelDev;
    public bool isLevelV3;
    public bool isCanvasLevel;

    /// <summary>The level has a play-more ending.</summary>
    public bool isCanPlayContinue;

    // Emptied at every load; the new level fills them in when it begins.
    public string winText = "";
    public string tipText = "";
    public string questionText = "";

    /// <summary>The hint has been paid for, and stays free until the level is won or skipped.</summary>
    public bool isShowHint;

    /// <summary>The length of the current series.</summary>
    public int levelNum = Const.NUM_LEVEL_IN_GAME;

    /// <summary>The path of the last template that was looked up.</summary>
    public string urlLv = Const.URL_MAIN_LV;

    /// <summary>When the current level of the main series was loaded.</summary>
    public DateTime timeStart;

    public static LevelManager Instance => Singleton<LevelManager>.Required;

    /// <summary>Whether the copy on screen is won or lost. Every load starts a new one.</summary>
    public LevelOutcome Outcome { get; private set; } = new();

    public bool IsReLoadLevel { get; set; }

    public string GetCurrentWinText() => winText;
    public string GetCurrentLevelTipText() => tipText;
    public int GetCurrentLevelDev() => currentLevelDev;
    public bool GetCurrentIsCanvas() => isCanvasLevel;
    public Node? GetLevelObject() => levelGameObj;
    public int GetTotalLevelNumber() => levelNum;
    public int GetCurrentLevelIndex() => Prefs.currentLevel;

    /// <summary>
    /// The number the header shows: an opened template's own store level, or its development number when the level table
    /// has no row for it, since it is played as a stand-in level.
    /// </summary>
    public int ShownLevelNumber => openedTemplatePath is { } path
        ? LevelMapping.StoreLevelOf(path) ?? TemplateCatalog.NumberIn(path)
        : Prefs.currentLevel;

    public string GetQuestionText()
    {
        if (questionText.Length > 0) return questionText;
        Log.Error($"Level {levelGameObj?.Name} is missing question txt");
        return "Missing title";
    }

    public void SetQuestionText(string question) => questionText = question;

    public void ResetTextsInPreLevel() => winText = tipText = questionText = "";

    public void SetLevelEvent(int nLevel, string sLevel, int idEvent)
    {
        (levelNum, urlLv) = (nLevel, sLevel);
        ReadExcel.instance?.idEvent = idEvent;
    }

    protected override void OnCreate() => Singleton<LevelManager>.Claim(this);

    protected override void OnBegin()
    {
        if (levelGameObj is null) Input.MultiTouch = false;
    }
}
