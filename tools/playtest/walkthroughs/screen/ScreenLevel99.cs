/*
 * Clicks the sweet, pins the nose a second later, and waits 3.5 seconds more around the snap.
 */
namespace Trickbox.Playtest;

static class ScreenLevel99
{
    [Walkthrough("LevelData/Level99")]
    public static void HoldHerNose(Player player)
    {
        player.Click("sweet");
        player.Wait(1);
        player.Pin("nose");
        player.Wait(1.5f);
        player.Snap();
        player.Wait(2);
    }
}
