/*
 * A tile keeps its level number apart from its text, and its state decides what a press does.
 * LevelMenuControl makes the tiles and sets text, art and state; LoadLevel then either explains
 * why the level is shut or opens it in the main scene.
 */
namespace Trickbox.Game;

/// <summary>One tile of the level select.</summary>
public sealed class LevelButton : Component
{
    const float TestModeFontSize = 35;

    public int level;
    public required Sprite levelStateImage;
    public required Sprite bgBtnImage;
    public required Label levelText;
    public GameEvent? onButtonClicked;
    /// <summary>
    /// Starts locked, so a tile whose state is left alone, as for a level past the unlocked one or
    /// without a template, cannot be opened.
    /// </summary>
    public ButtonIcon state = ButtonIcon.LOCK;

    public enum ButtonIcon
    {
        /// <summary>Played already.</summary>
        UNLOCK,

        /// <summary>The next one to play.</summary>
        READY,
        LOCK,
    }

    public void SetLevelText(int level) => (this.level, levelText.Text) = (level, "level\n" + level);

    public void SetLevelText(int lvIndex, string level) =>
        (this.level, levelText.Text, levelText.FontSize) = (lvIndex, "level\n" + level, TestModeFontSize);

    public void SetLevelStateImage(Art sprite, Art spriteBg)
    {
        (levelStateImage.Art, bgBtnImage.Art) = (sprite, spriteBg);
        levelStateImage.SetNativeSize();
        bgBtnImage.SetNativeSize();
    }

    public void LoadLevel()
    {
        if (state == ButtonIcon.LOCK)
        {
            Log.Info($"This level: {level} isn't unlocked");
            Toast.instance.ShowMessage(LevelManager.Instance.Exists(level) ? "Level Locked !" : "Coming soon", 1.5f);
            return;
        }

        Sound.instance.PlayButton();
        onButtonClicked?.NotifyAll();
        // Series and level are set before the scene loads, since LevelManager finds its template
        // from both.
        EventController.PlayEvent(EventType.MAIN);
        Prefs.currentLevel = level;
        CUtils.LoadScene(Const.INDEX_SCENE_MAIN, loadSync: true);
    }
}
