namespace Trickbox.Playtest;

static class WorldLevel9
{
    [Walkthrough("LevelDataNew/Level9")]
    public static void AddAFlyToEach(Player player)
    {
        foreach (var thing in new[] { "butter", "fire", "dragon" }) player.Drag(thing, onto: "fly");
    }
}
