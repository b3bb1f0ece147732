/*
 * Types the current time as four digits to win, and a time the clock can't be showing to lose,
 * clicking one key per digit.
 */
namespace Trickbox.Playtest;

static class ScreenLevel72
{
    const string Path = "LevelData/Level72";

    [Walkthrough(Path)]
    public static void TypeTheRealTime(Player player)
    {
        var now = Clock.Now;
        // At 09:05 the string is 0905, so 09 is typed here and 05 after the snap.
        TypeOnTheKeys(player, $"{now.Hour:00}{now.Minute:00}"[..2]);
        player.Snap();
        // The clock is read again, as the minute may have turned since the first half.
        TypeOnTheKeys(player, $"{Clock.Now.Hour:00}{Clock.Now.Minute:00}"[2..]);
    }

    /// <summary>
    /// Neither half matches the clock: hour 99 never does, and the minutes 00 give way to 99 on the
    /// hour, when 00 would be true.
    /// </summary>
    [Loss(Path)]
    public static void ReadTheStoppedClock(Player player) => TypeOnTheKeys(player, Clock.Now.Minute == 0 ? "9999" : "9900");

    public static void TypeOnTheKeys(Player player, string digits)
    {
        foreach (var digit in digits) player.Click($"{digit}");
    }
}
