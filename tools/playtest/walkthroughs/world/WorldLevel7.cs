namespace Trickbox.Playtest;

static class WorldLevel7
{
    [Walkthrough("LevelDataNew/Level7")]
    public static void SendInTheCat(Player player)
    {
        player.Click("Cat");
        player.Wait(1.3f);
        player.Snap();
    }

    [Loss("LevelDataNew/Level7")]
    public static void PutUpAnotherScarecrow(Player player) => player.Click("Scarecrow");
}
