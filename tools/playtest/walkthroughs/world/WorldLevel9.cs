namespace Trickbox.Playtest;

static class WorldLevel9
{
    [Walkthrough("LevelDataNew/Level9")]
    public static void AddAFlyToEach(Player player)
    {
        player.Drag("fly", onto: "butter");
        player.Drag("fly", onto: "dragon");

        // It works the other way round too.
        player.Drag("fire", onto: "fly");
    }
}
