namespace Trickbox.Playtest;

static class WorldLevel63
{
    [Walkthrough("LevelDataNew/Level63")]
    public static void BounceToTheCord(Player player)
    {
        player.Drag("ball", onto: "girl");
        player.Wait(0.8f);
        player.Snap();
    }
}
