namespace Trickbox.Playtest;

static class ScreenLevel42
{
    [Walkthrough("LevelData/Level42")]
    public static void BringTheJoeyHome(Player player)
    {
        player.Flick("piece 1", (120, 0));
        player.Wait(0.5f);
        player.Snap();
        player.Drag("joey", onto: "pouch");
    }
}
