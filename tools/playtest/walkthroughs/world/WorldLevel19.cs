namespace Trickbox.Playtest;

static class WorldLevel19
{
    [Walkthrough("LevelDataNew/Level19")]
    public static void WindTheMusicBox(Player player)
    {
        player.Drag("dancer", onto: "music-box");
        player.Snap();
        player.Drag("wind-key", onto: "music-box");
    }
}
