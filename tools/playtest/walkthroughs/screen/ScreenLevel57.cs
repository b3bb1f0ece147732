/*
 * Clicks the apples of crates 1 to 3 in turn. The losses click the tomato at the third crate, or
 * wait seven seconds after the first.
 */
namespace Trickbox.Playtest;

static class ScreenLevel57
{
    const string Path = "LevelData/Level57";
    const int Crates = 3;

    [Walkthrough(Path)]
    public static void PickEveryKindOfApple(Player player)
    {
        for (var crate = 1; crate <= Crates; crate++)
        {
            player.Find($"crate {crate}");
            player.Wait(0.3f);
            if (crate == Crates) player.Snap();
            // The list is fixed before the first click, so changes caused by clicking cannot
            // disturb the loop.
            foreach (var apple in player.FindAll("apple").ToList()) player.Click(apple);
        }
    }

    [Loss(Path)]
    public static void TapTheTomato(Player player)
    {
        // Two crates must be picked to bring up the third, where the tomato is clicked.
        PickCrate(player, 1);
        PickCrate(player, 2);
        player.Find("crate 3");
        player.Click("tomato");
    }

    [Loss(Path)]
    public static void WaitTooLong(Player player)
    {
        PickCrate(player, 1);
        player.Wait(7);
    }

    static void PickCrate(Player player, int crate)
    {
        player.Find($"crate {crate}");
        foreach (var apple in player.FindAll("apple").ToList()) player.Click(apple);
    }
}
