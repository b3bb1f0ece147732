/*
 * Wakes bats in a set order by the number each one reads. Taking 9 straight after 1 loses, and so
 * does letting the seconds run out.
 */
namespace Trickbox.Playtest;

static class ScreenLevel49
{
    const string Path = "LevelData/Level49";

    [Walkthrough(Path)]
    public static void ReadThemUpsideDown(Player player)
    {
        Wake(player, 1, 6, 8, 9, 11);
        player.Snap();
        Wake(player, 69, 86, 88);
    }

    [Loss(Path)]
    public static void TakeNineForSix(Player player) => Wake(player, 1, 9, 8);

    [Loss(Path)]
    public static void RunOutOfTime(Player player) =>
        player.WaitUntil(() => player.Read("seconds") == "0", "the time to run out", 61);

    static void Wake(Player player, params int[] numbers)
    {
        // Single throws unless exactly one bat reads the number.
        foreach (var number in numbers) player.Click(player.FindAll("bat").Single(bat => player.Read(bat) == $"{number}"));
    }
}
