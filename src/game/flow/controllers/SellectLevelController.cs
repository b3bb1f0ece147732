/*
 * Sends each way out through LeaveFor, which plays the click and loads by index; opening the level
 * select also raises the MAIN event first and passes loadSync as false.
 */
namespace Trickbox.Game;

/// <summary>The level-select scene's music and its ways out.</summary>
public sealed class SellectLevelController : BaseController
{
    public void OpenSceneHome() => LeaveFor(Const.INDEX_SCENE_HOME);

    public void BackToMain() => LeaveFor(Const.INDEX_SCENE_MAIN);

    public void OpenSceneSelectLevel()
    {
        EventController.PlayEvent(EventType.MAIN);
        LeaveFor(Const.INDEX_SCENE_SELECT_LEVEL, inBackground: false);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        Music.instance.Play(Music.Type.Main_2);
    }
}
