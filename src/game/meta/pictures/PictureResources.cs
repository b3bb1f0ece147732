namespace Trickbox.Game;

/// <summary>The puzzle's pictures and pieces by path: "pictures/3/img_t" is all of picture 3, "pictures/3/7" a piece.</summary>
static class PictureResources
{
    static readonly Dictionary<string, Action<Sprite>> Painters = Catalogue().ToDictionary();

    public static string WholePath(int picture) => $"pictures/{picture}/img_t";

    public static string PiecePath(int picture, int piece) => $"pictures/{picture}/{piece}";

    /// <summary>An unknown path leaves the image as it is.</summary>
    public static void Load(string path, Sprite image) => Painters.GetValueOrDefault(path)?.Invoke(image);

    static IEnumerable<(string, Action<Sprite>)> Catalogue()
    {
        foreach (var (id, picture) in Gallery.Puzzles.Index())
        {
            yield return (WholePath(id), picture.Paint);
            foreach (var piece in Enumerable.Range(0, Const.numPeaces))
                yield return (PiecePath(id, piece), image => image.Art = Jigsaw.Piece(piece, picture.CoverColor));
        }
    }
}
