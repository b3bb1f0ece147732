namespace Trickbox.Game;

/// <summary>The rules by which the pieces of the picture puzzle are earned.</summary>
static class Pieces
{
    /// <summary>With this many earned, only a picture's two important pieces can be left.</summary>
    public const int AlmostAll = Const.numPeaces - 2;

    public static int Earned(int picture) => DialogControllerNew._instance.GetCountPeaceUnlock(picture);

    public static bool AreComplete(int picture) => DialogControllerNew._instance.CheckFullPeace(picture);

    public static List<int> Missing(int picture, bool important) => [.. Enumerable.Range(0, Const.numPeaces)
        .Except(CUtils.GetLstPeacesById(picture))
        .Where(piece => Const.lstImportantPeace[picture].Contains(piece) == important)];

    /// <summary>Takes a random piece out of its list; the important ones come last.</summary>
    public static int Draw(List<int> ordinary, List<int> important) =>
        ordinary.Count > 0 ? Dice.Draw(ordinary) : important.Count > 0 ? Dice.Draw(important) : 0;

    /// <summary>One pending piece becomes this one. They are booked singly, so that leaving half-way loses none.</summary>
    public static void PlacePending(int picture, int piece)
    {
        CUtils.SetLstEarnedPeaces(picture, piece);
        Prefs.NumHavePeace--;
    }

    public static void StartNextPicture()
    {
        Prefs.CurrentIdPicture++;
        Prefs.NumHavePeace = 0;
    }

    /// <summary>
    /// Ends a visit to the puzzle and tells whether the next picture is due. A visit that the game made moves on from a picture
    /// that wins can add nothing to; one that the player made only from a picture that was completed just before leaving.
    /// </summary>
    public static bool EndVisit()
    {
        var main = MainController.Instance;
        var wasAutomatic = main is { isClickDialogPicture: false };
        main?.isClickDialogPicture = false;

        var earned = CUtils.GetLstPeacesById(Prefs.CurrentIdPicture).Count;
        return earned == Const.numPeaces || (wasAutomatic && earned >= AlmostAll && Prefs.NumHavePeace <= 0);
    }
}
