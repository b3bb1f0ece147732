/*
 * Handles the pause menu's buttons; both ways out of the level go through LeaveFor, which requests
 * the load and then ends in OnContinueClick for the click sound and the close.
 */
namespace Trickbox.Game;

/// <summary>A break in a level: go on, go home or pick another level.</summary>
public sealed class PauseDialog : Dialog
{
    public void OnContinueClick()
    {
        PlayButton();
        Close();
    }

    public void OnBackHome() => LeaveFor(Const.INDEX_SCENE_HOME);

    public void OnBackWorldSelect()
    {
        // Sent only on the way to the level select; going home sends no event here.
        EventController.PlayEvent(EventType.MAIN);
        LeaveFor(Const.INDEX_SCENE_SELECT_LEVEL);
    }

    public void OnShareClick() => OnContinueClick();
    public void OnHowToPlayClick() => PlayButton();
    public void OnSettingClick() => Close();
    public void ButtonReview() => Outside.OpenLink(GameSettings.Current.StorePage);
    public void ShowToastConnectInterNet() => Toast.instance.ShowMessage("No internet connected !", 1.5f);

    void LeaveFor(int scene)
    {
        CUtils.LoadScene(scene, useScreenFader: true);
        OnContinueClick();
    }
}
