namespace Trickbox.Game;

/// <summary>For a button that opens the level select at once.</summary>
public sealed class Home : Component
{
    public void LoadSceneLevel()
    {
        EventController.PlayEvent(EventType.MAIN);
        CUtils.LoadScene(Const.INDEX_SCENE_SELECT_LEVEL);
    }
}
