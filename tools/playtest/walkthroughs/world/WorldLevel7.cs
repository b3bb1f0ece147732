namespace Trickbox.Playtest;

static class WorldLevel7
{
    [Walkthrough("LevelDataNew/Level7")]
    public static void OfferTheRope(Player player)
    {
        player.Click("Rope");
        player.Wait(1.3f);
        player.Snap();
    }

    [Loss("LevelDataNew/Level7")]
    public static void CuffHim(Player player) => player.Click("Cuffs");
}
