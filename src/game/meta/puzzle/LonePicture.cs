/*
 * Shows the current picture and uncovers it piece by piece. InitPicture must run first, as it sets
 * the id that the rest works on. InitMovePeace books and flies the pending pieces, StartEarnPeace
 * the one won by a video, and both end in MoveOnIfComplete.
 */
namespace Trickbox.Game;

/// <summary>The board of the <see cref="PictureDialog"/>. An earned piece flies in and takes its twin off the picture.</summary>
public sealed class LonePicture : PuzzleBoard
{
    const float VideoFlightSeconds = 0.5f;

    public void InitPicture(Action<int> onPieceClicked) => Load(Prefs.CurrentIdPicture, onPieceClicked);

    public void InitMovePeace() => Run(Placing());

    public void StartEarnPeace(int idPeace) => EarnByVideo(idPeace, MoveOnIfComplete);

    protected override void Fly(Node piece, bool byVideo)
    {
        var seconds = byVideo ? VideoFlightSeconds : FlightSeconds;
        var copy = DuplicateAPeace(piece);
        (copy.Position, copy.Scale) = (rectPointStart.Position, Vec2.All(FlyingScale));
        // Fading only starts when the copy lands, so the button is switched off now to stop a
        // second click.
        piece.Require<Button>().Interactable = false;
        MonoUtils.instance.MoveArcheryByPaths(copy, piece.Position, seconds, () =>
        {
            if (!piece.IsAlive) return;
            copy.Destroy();
            TweenControl.GetInstance().ScaleFromOne(piece, seconds, () => piece.Opacity = 0);
        });
    }

    IEnumerable<Wait> Placing()
    {
        yield return Wait.For(PlacePending(PlacingGap));
        MoveOnIfComplete();
    }

    void MoveOnIfComplete()
    {
        // Starting the next picture raises the current number, so a second call for the same
        // finished board finds another id and skips nothing.
        if (id == Prefs.CurrentIdPicture && Pieces.AreComplete(id)) Pieces.StartNextPicture();
        MainController.Instance?.CheckUISlidePicture();
    }
}
