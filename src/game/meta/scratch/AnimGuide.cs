namespace Trickbox.Game;

/// <summary>Hears the events of the guide's moving hand.</summary>
public sealed class AnimGuide : Component
{
    static CollectionGuideDialogV3? Guide => MainController.Instance?.CollectionGuideDialogV3;

    public void EndAnim() => Guide?.DellAllMaskChild();

    /// <summary>Pauses the scratching and leaves what has been uncovered.</summary>
    public void SetWinNotClear() => Guide?.isWin = true;
}
