/*
 * Enters 1809 to win, the first two digits by clicks and the last two by key taps, and 6081 to
 * lose.
 */
namespace Trickbox.Playtest;

static class ScreenLevel80
{
    const string Path = "LevelData/Level80";

    [Walkthrough(Path)]
    public static void ReadTheNoteTheRightWayUp(Player player)
    {
        player.Click("1");
        player.Click("8");
        player.Snap();
        player.Tap(Key.Digit0);
        player.Tap(Key.Digit9);
    }

    /// <summary>
    /// Turned upside down, 1809 reads 6081: the order of the digits reverses and the 9 becomes a 6.
    /// </summary>
    [Loss(Path)]
    public static void TypeWhatTheNoteSeemsToSay(Player player) => ScreenLevel72.TypeOnTheKeys(player, "6081");
}
