namespace Trickbox.Playtest;

static class WorldLevel28
{
    [Walkthrough("LevelDataNew/Level28")]
    public static void TrimTheHedge(Player player) => player.Rub("shears", "hedge");
}
