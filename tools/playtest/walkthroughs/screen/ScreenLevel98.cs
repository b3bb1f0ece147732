namespace Trickbox.Playtest;

static class ScreenLevel98
{
    public const string Dressing = "LevelData/Level98";

    /// <summary>How long the clothes take to rise out of the box.</summary>
    const float Rising = 1.5f;

    [Walkthrough(Dressing)]
    public static void DressAsAPirate(Player player)
    {
        player.Wait(Rising);
        player.Drag("top hat", onto: "boy");
        player.Wait(0.5f);
        player.Drag("pirate hat", onto: "hat place");
        player.Wait(1);
        player.Snap();
        player.Drag("eye patch", onto: "patch place");
    }
}
