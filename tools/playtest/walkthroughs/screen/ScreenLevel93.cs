/*
 * Drags the bone to the dog and the flakes to the goldfish bowl, flicks the magnifying glass
 * aside, and only then drags the milk onto the kitten, with a wait after each step.
 */
namespace Trickbox.Playtest;

static class ScreenLevel93
{
    const string Path = "LevelData/Level93";

    [Walkthrough(Path)]
    public static void UnmaskTheTigerAndServeEveryone(Player player)
    {
        player.Drag("bone", onto: "dog");
        player.Wait(1.2f);
        player.Drag("fish flakes", onto: "goldfish bowl");
        player.Wait(1.2f);
        FlickTheGlassAside(player);
        player.Wait(1);
        player.Snap();
        player.Drag("milk", onto: "kitten");
    }

    /// <summary>
    /// Flicks mostly sideways, 300 across to 60 up.
    /// </summary>
    public static void FlickTheGlassAside(Player player) => player.Flick("magnifying glass", (300, 60));
}
