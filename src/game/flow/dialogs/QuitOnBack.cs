namespace Trickbox.Game;

/// <summary>
/// Asks whether to quit when the back key finds nothing else to close, or, on a screen with a way back of its own, goes that
/// way. A panel that is not a dialog keeps the key for itself by taking the press.
/// </summary>
public sealed class QuitOnBack : Component
{
    bool dialogWasShowing;

    /// <summary>What the screen's own back arrow does, if it has one; the key then does the same instead of asking.</summary>
    public Action? goBack;

    protected override void OnLateUpdate()
    {
        var isFree = !dialogWasShowing && !DialogController.AnyShowing && !World.Scenes.IsLoading && !ScreenFader.IsLoading;
        if (isFree && Input.TakePress(Key.Escape))
        {
            if (goBack is { } back) back();
            else DialogController.instance.ShowDialog(DialogType.QuitGame);
        }
        dialogWasShowing = DialogController.AnyShowing;
    }
}
