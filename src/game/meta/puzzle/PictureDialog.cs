/*
 * Opens the current picture, or closes at once when none is left. Pending pieces wait for
 * onDialogCompleteShowing. A click stores the piece's number before it presses the video button,
 * because RewardedPicture earns whatever number is stored.
 */
namespace Trickbox.Game;

/// <summary>The picture puzzle's current picture by itself, without the album around it.</summary>
public sealed class PictureDialog : Dialog
{
    public LonePicture picture = null!;
    public RewardedButton rewardedButton = null!;
    public int idPeaceRewarded;

    public void RewardedPicture() => picture.StartEarnPeace(idPeaceRewarded);

    protected override void OnBegin()
    {
        base.OnBegin();
        if (Prefs.CurrentIdPicture >= Const.numPicture)
        {
            Close();
            return;
        }

        onDialogCompleteShowing += picture.InitMovePeace;
        picture.InitPicture(piece =>
        {
            idPeaceRewarded = piece;
            rewardedButton.OnClick();
        });
    }

    protected override void OnDestroy()
    {
        // EndVisit also resets the controller's click flag, so it is called on each way out.
        if (Pieces.EndVisit()) Pieces.StartNextPicture();
    }
}
