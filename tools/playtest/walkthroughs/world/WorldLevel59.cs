namespace Trickbox.Playtest;

static class WorldLevel59
{
    [Walkthrough("LevelDataNew/Level59")]
    public static void FirstTheCatThenTheBall(Player player)
    {
        player.Drag("cat", onto: "basket");
        player.Snap();
        player.Drag("beach ball", onto: "suitcase");
    }

    /// <summary>The ball is refused while the cat sleeps on, and the clock runs out.</summary>
    [Loss("LevelDataNew/Level59")]
    public static void TheBallFirst(Player player)
    {
        player.Drag("beach ball", onto: "suitcase");
        player.Wait(12);
    }
}
