namespace Trickbox.Game;

/// <summary>Which template each store level of the main series is played with. <see cref="ReadExcel"/> fills it.</summary>
public static class LevelMapping
{
    static readonly WorldLocal<List<int>> Numbers = new(() => []);
    static readonly WorldLocal<List<bool>> CanvasFlags = new(() => []);
    static readonly WorldLocal<List<bool>> V3Flags = new(() => []);

    public static IReadOnlyList<int> levelMapping => Numbers.Value;
    public static IReadOnlyList<bool> isCanvasMapping => CanvasFlags.Value;
    public static IReadOnlyList<bool> isLevelV3 => V3Flags.Value;

    /// <summary>The development number; 0, which no template has, when the table is too short.</summary>
    public static int GetCorrespondLevelDev(int storeLevel) => At(levelMapping, storeLevel);

    public static bool GetCorrespondIsCanvas(int storeLevel) => At(isCanvasMapping, storeLevel);
    public static bool GetCorrespondIsLevelV3(int storeLevel) => At(isLevelV3, storeLevel);

    /// <summary>The template path of a store level, before any remote switch has had its say.</summary>
    public static string PathOf(int storeLevel)
    {
        var family = GetCorrespondIsLevelV3(storeLevel) ? Const.URL_MAIN_LV_V3
            : GetCorrespondIsCanvas(storeLevel) ? Const.URL_MAIN_LV_OLD
            : Const.URL_MAIN_LV;
        return family + GetCorrespondLevelDev(storeLevel);
    }

    /// <summary>The store level that is played with a template, if any is.</summary>
    public static int? StoreLevelOf(string path) =>
        Enumerable.Range(1, levelMapping.Count).Cast<int?>().FirstOrDefault(level => PathOf(level!.Value) == path);

    /// <summary>What is wrong with the table as read: a store level whose template does not exist, or that repeats another's.</summary>
    public static IEnumerable<string> Faults(TemplateCatalog templates)
    {
        Dictionary<string, int> firstLevelOf = [];
        foreach (var level in Enumerable.Range(1, levelMapping.Count))
        {
            var path = PathOf(level);
            if (!templates.Contains(path)) yield return $"Store level {level} names {path}, and there is no such template.";
            else if (!firstLevelOf.TryAdd(path, level))
                yield return $"Store level {level} names {path}, which store level {firstLevelOf[path]} plays already.";
        }
    }

    internal static void AddLevel(int levelDev) => Numbers.Value.Add(levelDev);
    internal static void AddIsCanvas(bool isCanvas) => CanvasFlags.Value.Add(isCanvas);
    internal static void AddIsLevelV3(bool isV3) => V3Flags.Value.Add(isV3);

    internal static void Clear()
    {
        Numbers.Value.Clear();
        CanvasFlags.Value.Clear();
        V3Flags.Value.Clear();
    }

    static T At<T>(IReadOnlyList<T> column, int storeLevel) where T : struct =>
        column.ElementAtOrDefault(storeLevel is >= 1 and <= Const.NUM_LEVEL_IN_GAME ? storeLevel - 1 : 0);
}
