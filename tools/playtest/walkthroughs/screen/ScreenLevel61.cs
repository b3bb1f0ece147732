/*
 * Opens the toy box for the fish, drops that in the bath and the soap after it. Putting only the
 * kitty in the bath loses.
 */
namespace Trickbox.Playtest;

static class ScreenLevel61
{
    const string Tag = "LevelData/Level61";

    /// <summary>Below this height over its middle, a press holds the toy box rather than its lid.</summary>
    static readonly Vec2 BoxBase = (0, -40);

    [Walkthrough(Tag)]
    public static void LureTheoWithHisFish(Player player)
    {
        OpenTheToyBox(player);
        player.Drag("fish", onto: "bath");
        player.Wait(0.5f);
        player.Snap();
        player.Drag("soap", onto: "bath");
    }

    /// <summary>
    /// Carries no attribute, so it is registered neither as a win nor as a loss.
    /// </summary>
    public static void DunkKittyThenHurry(Player player)
    {
        OpenTheToyBox(player);
        player.Drag("kitty", onto: "bath");
        player.Drag("soap", onto: "bath");
        player.Drag("fish", onto: "bath");
    }

    [Loss(Tag)]
    public static void LeaveTheoBored(Player player) => player.Drag("kitty", onto: "bath");

    public static void OpenTheToyBox(Player player)
    {
        // The box is pinned before the lid is pulled, 40 below its middle.
        player.Pin(player.Where("toy box") + BoxBase);
        player.DragBy("lid", (0, 120));
        player.RightClick();
        player.Find("fish");
        player.Wait(0.4f);
    }
}
