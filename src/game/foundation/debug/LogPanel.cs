/*
 * Gates the test tools behind a password compared with the one in the current settings. A match
 * swaps the locked content for the open one and fills the readout, after which the level field and
 * the wipe act directly on the save. Closing only hides the node, so a panel once unlocked is
 * still unlocked when it is shown again.
 */
using System.Globalization;

namespace Trickbox.Game;

/// <summary>The testers' panel: behind a password it shows the state of the ads, jumps to a level and wipes the save.</summary>
public sealed class LogPanel : Component
{
    public required TextField inputPassword;
    public required TextField inputLevel;
    public required Node passContent;
    public required Node logContent;
    public required Label textSDK;

    public void SubmitPassWord()
    {
        if (inputPassword.Text != GameSettings.Current.TestPanelPassword)
        {
            Toast.instance.ShowMessage("Wrong password");
            return;
        }
        passContent.Hide();
        logContent.Show();
        Init();
    }

    public void Init() => textSDK.Text = GetTextSDK();

    public string GetTextSDK() =>
        $"{Singleton<AdsController>.Current?.GetLogSDK()}\n{AppOpenAdManager.Instance.GetLogIDTier()}\n";

    public void SetLevel()
    {
        // A failed parse leaves 0, so empty text gets the same "Type a level" message as a typed
        // 0.
        int.TryParse(inputLevel.Text, CultureInfo.InvariantCulture, out var level);
        if (level is < 1 or > Const.NUM_LEVEL_IN_GAME)
        {
            Toast.instance.ShowMessage(level < 1 ? $"Type a level from 1 to {Const.NUM_LEVEL_IN_GAME}" : "Out of max level");
            return;
        }
        EventController.PlayEvent(EventType.MAIN);
        // Assigned outright, so a jump to a lower level sets the unlocked level back as well.
        Prefs.unlockedLevel = level;
        Prefs.currentLevel = level;
        Singleton<DialogController>.Current?.CloseCurrentDialog();
        CUtils.LoadScene(Const.INDEX_SCENE_MAIN);
    }

    public void ClearData()
    {
        CPlayerPrefs.DeleteAll();
        Toast.instance.ShowMessage("Clear all data");
    }

    public void Close() => Node.Hide();
}
