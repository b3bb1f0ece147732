/*
 * Clicks the push-button without tape, of which there must be exactly one, then records two takes,
 * confirming each with OK.
 */
namespace Trickbox.Playtest;

static class ScreenLevel37
{
    [Walkthrough("LevelData/Level37")]
    public static void RecordTwoTakes(Player player)
    {
        // The desk's own red button is taped over.
        player.Click(player.FindAll("push-button").Single(button => button.Find("tape") is not null));
        for (var take = 0; take < 2; take++)
        {
            player.Click("red button");
            player.Wait(1.8f);
            player.Snap();
            player.Click("OK");
        }
    }
}
