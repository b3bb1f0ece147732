namespace Trickbox.Playtest;

static class WorldLevel57
{
    [Walkthrough("LevelDataNew/Level57")]
    public static void TrimTheHedge(Player player) => player.Rub("shears", "hedge");

    /// <summary>With the level's remote switch on, the gardener wipes his brow before the last word.</summary>
    public static void TrimTheHedgeAndWatchTheTowel(Player player)
    {
        TrimTheHedge(player);
        player.WaitUntil(() => player.Sees("towel scene"), "the towel scene", seconds: 8);
        player.WaitUntil(() => player.Sees("wages"), "the last word");
    }
}
