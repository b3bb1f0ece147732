namespace Trickbox.Game;

// The placed pieces of the picture puzzle. "6|7|1_3" is pieces 6, 7 and 1 of the first picture and 3 of the second.
public static partial class CUtils
{
    const string PiecesKey = "LstEarnedPeaces";

    public static bool GetCustomPeace(int idPicture) => CPlayerPrefs.GetBool("custome_peace_" + idPicture);

    public static void SetCustomPeace(int idPicture, bool hasCustome) =>
        CPlayerPrefs.SetBool("custome_peace_" + idPicture, hasCustome);

    /// <summary>One list for every picture up to the current one.</summary>
    public static List<List<int>> GetAllPeacesPicturesEarn()
    {
        var groups = CPlayerPrefs.GetString(PiecesKey).Split('_');
        return [.. Enumerable.Range(0, Prefs.CurrentIdPicture + 1).Select(PiecesOf)];

        List<int> PiecesOf(int picture) => [.. BuildListFromString<int>(groups.ElementAtOrDefault(picture), '|').Distinct()];
    }

    public static List<int> GetLstPeacesById(int id) => GetAllPeacesPicturesEarn().ElementAtOrDefault(id) ?? [];

    public static void SetLstEarnedPeaces(int idPicture, int idPeace)
    {
        if (idPicture >= Const.numPicture) return;
        var pictures = GetAllPeacesPicturesEarn();
        while (pictures.Count <= idPicture) pictures.Add([]);
        if (!pictures[idPicture].Contains(idPeace)) pictures[idPicture].Add(idPeace);
        CPlayerPrefs.SetString(PiecesKey, string.Join('_', pictures.Select(pieces => string.Join('|', pieces))));
    }

    /// <summary>Adds empty groups up to the current picture.</summary>
    public static void ReloadEarnPeace()
    {
        var text = CPlayerPrefs.GetString(PiecesKey);
        var missing = Prefs.CurrentIdPicture - text.AsSpan().Count('_');
        if (text.Length > 0 && missing > 0) CPlayerPrefs.SetString(PiecesKey, text + new string('_', missing));
    }
}
