/*
 * Gives the cow hay, takes the dung to the flower, then dips the bucket in the pond and brings it
 * to the flower.
 */
namespace Trickbox.Playtest;

static class ScreenLevel65
{
    const string Tag = "LevelData/Level65";

    [Walkthrough(Tag)]
    public static void FeedTheCowAndWaterTheFlower(Player player)
    {
        player.Wait(0.6f);
        FeedTheFlower(player);
        WaterTheFlower(player);
    }

    public static void FeedTheFlower(Player player)
    {
        player.Drag("hay", onto: "cow");
        // The dung is looked for only after the hay has been given.
        player.Find("dung");
        player.Wait(1);
        player.Drag("dung", onto: "flower");
    }

    public static void WaterTheFlower(Player player)
    {
        player.Drag("bucket", onto: "pond");
        player.Wait(1);
        player.Drag("bucket", onto: "flower");
    }
}
