namespace Trickbox.Game;

/// <summary>The game's fixed numbers, template paths and small tables.</summary>
public static class Const
{
    public const int INDEX_SCENE_HOME = 1;
    public const int INDEX_SCENE_MAIN = 2;
    public const int INDEX_SCENE_SELECT_LEVEL = 3;

    public const int NUM_LEVEL_IN_GAME = 217;
    public const int NUM_LEVEL_SPECIAL = 1;
    public const int NUM_LEVEL_LEVELSTORY = 4;

    // A template's path is one of these followed by its development number.
    public const string URL_MAIN_LV_V3 = "LevelNewV3/Level";
    public const string URL_MAIN_LV = "LevelDataNew/Level";
    public const string URL_MAIN_LV_OLD = "LevelData/Level";
    public const string URL_HALOWEEN_LV = "LevelHaloweenData/Level";
    public const string URL_MAIN_LV_SPECIAL = "LevelDataSpecial/Level";
    public const string URL_MAIN_LV_STORY = "DataStoryLevel/Level";

    /// <summary>The action timer that spaces interstitials.</summary>
    public const string ACTION_ADS_INTER = "show_inters";
    public const int LEVEL_START_SHOW_INTERTITIALS = 2;

    /// <summary>Seconds in the background after which a return counts as a new session.</summary>
    public const int TIME_SPACING_SESSION = 1800;

    /// <summary>Minutes added to the back-home time that is stored on pause.</summary>
    public const int TIME_NEXT_BACK_HOME = 30;

    /// <summary>The last unlocked level at which the picture's progress bar shows.</summary>
    public const int LEVEL_END_SHOW_SLIDER = 66;
    public const int numPeaces = 12;
    public const int numPicture = 9;
    public const int numPeaceEarnALv = 2;

    public const int EVENT_SPECIAL_LEVEL_BEGIN_SHOW = 4;
    public const int EVENT_SPECIAL_LEVEL_STEP_LOOP = 5;
    public const int NUM_PICTURE_COLECTION = 5;
    public const int LEVEL_START_COLLECION = 4;

    /// <summary>The price of a skip when no pass is left.</summary>
    public const int NUM_USING_NEXT_LEVEL = 30;
    public const int NUM_USING_HINT_GLASS = 15;
    public const int NUM_GOLD_CREDIT_ONE_LEVEL = 100;
    public const int NUM_GOLD_CREDIT_REWARD_END_LEVEL = 200;
    public const int NUM_GOLD_DEBIT_ONE_ITEM = 500;
    public const int NUM_GOLD_DEBIT_ONE_ITEM_FIRST = 100;

    /// <summary>Per picture, the two pieces that are earned last.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> lstImportantPeace =
        [[6, 7], [6, 7], [7, 8], [6, 7], [7, 10], [6, 7], [6, 7], [6, 7], [7, 8]];

    /// <summary>Per picture, where those two pieces lie in its custom layout.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vec2>> lstPosLocalImportantPeaceCustom =
    [
        [(-204, -228), (81.49992f, -191.8f)],
        [(-115, -187), (170.4999f, -150.8f)],
        [(-0.4001579f, -257.2f), (242, -296)],
        [(-211, -132), (74.49992f, -95.8f)],
        [(-34, -43), (-30.1f, -411.0997f)],
        [(-240.5f, -226), (44.99993f, -189.8f)],
        [(-224, -250), (61.49993f, -213.8f)],
        [(-207, -253), (78.49992f, -216.8f)],
        [(-59.40016f, -153.2f), (183, -192)],
    ];

    /// <summary>The animation of the play-more label by development level; other levels show no label.</summary>
    public static readonly IReadOnlyDictionary<int, string> dicLevelPlayContinue = new Dictionary<int, string>
    {
        [7] = "0_add more",
        [8] = "1_more test",
        [10] = "try harder",
        [12] = "4_More choice",
        [14] = "2_bigger fan",
        [38] = "3_More gift",
        [51] = "6_more",
    };
}
