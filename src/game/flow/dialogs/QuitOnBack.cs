namespace Trickbox.Game;

/// <summary>
/// Asks whether to quit when the back key finds nothing else to close. A panel that is not a dialog keeps the key for itself
/// by taking the press.
/// </summary>
public sealed class QuitOnBack : Component
{
    bool dialogWasShowing;

    protected override void OnLateUpdate()
    {
        var isFree = !dialogWasShowing && !DialogController.AnyShowing && !World.Scenes.IsLoading && !ScreenFader.IsLoading;
        if (isFree && Input.TakePress(Key.Escape)) DialogController.instance.ShowDialog(DialogType.QuitGame);
        dialogWasShowing = DialogController.AnyShowing;
    }
}
