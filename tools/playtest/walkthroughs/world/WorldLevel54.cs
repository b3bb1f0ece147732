/*
 * Wins Level54 by holding the magnifier and gliding onto the fluff; a second route replays that
 * and then watches what follows.
 */
namespace Trickbox.Playtest;

static class WorldLevel54
{
    [Walkthrough("LevelDataNew/Level54")]
    public static void LookIntoTheReeds(Player player)
    {
        var fluff = player.Where("fluff");
        player.Press("magnifier");
        player.MoveTo(fluff + (-80, 80));
        player.Snap();
        player.MoveTo(fluff, seconds: 0.6f);
        player.Release();
    }

    /// <summary>With the level's remote switch on, the find leads through three pictures.</summary>
    public static void LookIntoTheReedsAndWatchThePictures(Player player)
    {
        // Reuses the walkthrough for the find itself, then waits for "peeping" before "home", so
        // the pictures must come in that order.
        LookIntoTheReeds(player);
        player.WaitUntil(() => player.Sees("peeping"), "the duckling to peep out");
        player.WaitUntil(() => player.Sees("home"), "the duckling to be home");
    }
}
