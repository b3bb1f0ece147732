/*
 * Wins Level25 by climbing the leaves, tapping W once more at the top and leaping right, and loses
 * it by leaping without that tap, from the bank or the last leaf.
 */
namespace Trickbox.Playtest;

static class ScreenLevel25
{
    [Walkthrough("LevelData/Level25")]
    public static void GrabTheWordAndLeap(Player player)
    {
        ClimbTheBeanstalk(player);
        player.Tap(Key.W);
        player.Wait(0.2f);
        player.Snap();
        player.Wait(1.5f);
        Leap(player);
    }

    [Loss("LevelData/Level25")]
    public static void LeapFromTheBankWhileSmall(Player player) => Leap(player, edge: player.BoxOf("near bank").Max.X);

    [Loss("LevelData/Level25")]
    public static void LeapFromTheTopLeafWhileSmall(Player player)
    {
        ClimbTheBeanstalk(player);
        Leap(player, edge: player.BoxOf(player.FindAll("leaf")[^1]).Max.X + 8);
    }

    static void ClimbTheBeanstalk(Player player)
    {
        foreach (var leaf in player.FindAll("leaf"))
        {
            var x = player.Where(leaf).X;
            // Steers towards the leaf from whichever side the rabbit is on, and stays held through
            // the jump.
            var key = x < player.Where("rabbit").X ? Key.A : Key.D;
            player.KeyDown(key);
            player.Tap(Key.W);
            // Within 20 units the key is let go, so that the rabbit is not steered on past the
            // leaf.
            player.WaitUntil(() => MathF.Abs(player.Where("rabbit").X - x) < 20, "the rabbit to be over the leaf");
            player.KeyUp(key);
            player.Wait(0.5f);
        }
    }

    /// <summary>Runs to the right, and jumps at the edge or else at once.</summary>
    static void Leap(Player player, float edge = float.MinValue)
    {
        player.KeyDown(Key.D);
        // With the default edge this holds at once, so the jump follows straight away.
        player.WaitUntil(() => player.Where("rabbit").X > edge, "the rabbit to reach the edge");
        player.KeyDown(Key.W);
        player.Wait(1.8f);
        player.KeyUp(Key.W);
        player.KeyUp(Key.D);
    }
}
