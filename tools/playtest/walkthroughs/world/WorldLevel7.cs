/*
 * Wins Level7 by clicking Cat and loses it by clicking Scarecrow.
 */
namespace Trickbox.Playtest;

static class WorldLevel7
{
    /// <summary>
    /// Both routes wait this long before clicking, as the choices are not there to click at the
    /// start.
    /// </summary>
    const float ChoicesShown = 1.2f;

    [Walkthrough("LevelDataNew/Level7")]
    public static void SendInTheCat(Player player)
    {
        player.Wait(ChoicesShown);
        player.Snap();
        player.Click("Cat");
        player.Wait(1.3f);
        player.Snap();
    }

    [Loss("LevelDataNew/Level7")]
    public static void PutUpAnotherScarecrow(Player player)
    {
        player.Wait(ChoicesShown);
        player.Click("Scarecrow");
    }
}
