namespace Trickbox.Game;

/// <summary>A picture under its twelve pieces, each of which can be clicked until it is earned.</summary>
public abstract class PuzzleBoard : Component
{
    /// <summary>From the start of a piece's flight after a video until the picture is looked at again.</summary>
    protected const float AfterVideoSeconds = 0.7f;

    protected const float PlacingGap = 0.3f;
    protected const float FlightSeconds = 0.4f;
    protected const float FlyingScale = 0.5f;

    public Sprite imgPicture = null!;
    public Sprite[] imgPeaces = [];
    public int id;

    /// <summary>The parent of pieces in flight.</summary>
    public Node rectBg = null!;

    /// <summary>The other end of their flight.</summary>
    public Node rectPointStart = null!;

    /// <summary>Shows how many pieces are earned.</summary>
    public Label tally = null!;

    public Node GetObjPeace(int idPeace) => imgPeaces[Math.Clamp(idPeace, 0, Const.numPeaces - 1)].Node;

    public List<int> GetListPeaceNotEarnByImportant(bool isImportant) => Pieces.Missing(id, isImportant);

    public int GetIdNotEarn(List<int> lstAvai, List<int> lstImpot) => Pieces.Draw(lstAvai, lstImpot);

    /// <summary>A copy to fly with, without the video badge.</summary>
    public Node DuplicateAPeace(Node peace)
    {
        var copy = peace.Clone(rectBg);
        copy.Require<Sprite>().SetNativeSize();
        copy.Touchable = false;
        if (copy.Children is [var badge, ..]) badge.Destroy();
        return copy;
    }

    protected static void Vanish(Node piece) => (piece.Opacity, piece.Touchable) = (0, false);

    /// <summary>Sends a piece that has just been recorded as earned on its way.</summary>
    protected abstract void Fly(Node piece, bool byVideo);

    protected void Load(int picture, Action<int> onPieceClicked)
    {
        id = picture;
        PictureResources.Load(PictureResources.WholePath(id), imgPicture);
        foreach (var (number, piece) in imgPeaces.Index())
        {
            PictureResources.Load(PictureResources.PiecePath(id, number), piece);
            piece.Node.Opacity = 1;
            piece.Node.Require<Button>().OnClick = () => onPieceClicked(number);
        }
        foreach (var number in CUtils.GetLstPeacesById(id)) Vanish(GetObjPeace(number));
        ShowTally();
    }

    protected IEnumerable<Wait> PlacePending(float gap)
    {
        var (ordinary, important) = (GetListPeaceNotEarnByImportant(false), GetListPeaceNotEarnByImportant(true));
        while (Prefs.NumHavePeace > 0)
        {
            var number = GetIdNotEarn(ordinary, important);
            Pieces.PlacePending(id, number);
            Uncover(number, byVideo: false);
            yield return Wait.Seconds(gap);
        }
    }

    protected void EarnByVideo(int number, Action afterwards)
    {
        CUtils.SetLstEarnedPeaces(id, number);
        Uncover(number, byVideo: true);
        Timer.Schedule(this, AfterVideoSeconds, afterwards);
    }

    void Uncover(int number, bool byVideo)
    {
        Sound.instance.Play(Sfx.Pop);
        ShowTally();
        Fly(GetObjPeace(number), byVideo);
    }

    void ShowTally() => tally.Text = $"{Pieces.Earned(id)}/{Const.numPeaces}";
}
