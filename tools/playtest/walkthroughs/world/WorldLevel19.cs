namespace Trickbox.Playtest;

static class WorldLevel19
{
    [Walkthrough("LevelDataNew/Level19")]
    public static void OpenHimLikeATin(Player player)
    {
        player.Drag("butter", onto: "helmet");
        player.Drag("tin-key", onto: "armour");
    }
}
