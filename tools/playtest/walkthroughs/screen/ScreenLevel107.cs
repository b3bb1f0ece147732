/*
 * Wins LevelData/Level107 by enlarging the picture, shrinking it again and typing two entries.
 */
namespace Trickbox.Playtest;

static class ScreenLevel107
{
    /// <summary>Enough to make the carving on the picture readable.</summary>
    const int NotchesToRead = 8;

    [Walkthrough("LevelData/Level107")]
    public static void EnterTheWordPassword(Player player)
    {
        player.Wheel("pyramid picture", NotchesToRead);
        player.Wait(1);
        player.Snap();
        // Takes back the same eight notches before the password box is clicked.
        player.Wheel("pyramid picture", -NotchesToRead);
        player.Click("password box");
        player.Type("1234");
        player.Click("Enter");
        player.Wait(1.5f);
        player.Click("password box");
        // No click on Enter follows this entry, so the typing itself has to win.
        player.Type("password");
        player.Wait(3);
    }
}
