namespace Trickbox.Game;

/// <summary>Stays until the connection is back; the only other way out is the level select.</summary>
public sealed class NoInternetDialog : Dialog
{
    public void CheckInter()
    {
        if (Outside.IsReachable) Close();
    }

    public void LeaveLevel()
    {
        EventController.PlayEvent(EventType.MAIN);
        CUtils.LoadScene(Const.INDEX_SCENE_SELECT_LEVEL);
    }

    // On every showing, since being stacked over ends the checks.
    protected override void OnEnable() => Every(1, CheckInter);

    protected override void OnUpdate()
    {
        if (Input.BackPressed) LeaveLevel();
    }
}
