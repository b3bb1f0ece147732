/*
 * Wins LevelData/Level109 by holding D until the dog is over the gap and two seconds longer; the
 * loss holds A instead.
 */
namespace Trickbox.Playtest;

static class ScreenLevel109
{
    const string Path = "LevelData/Level109";

    [Walkthrough(Path)]
    public static void WalkTheLongDogOverTheGap(Player player)
    {
        player.KeyDown(Key.D);
        // The dog's position, not a fixed time, decides when to go on.
        player.WaitUntil(() => player.Find("dog").Position.X > 0.2f, "the dog over the gap");
        player.Snap();
        player.Wait(2);
        player.KeyUp(Key.D);
    }

    [Loss(Path)]
    public static void WalkHimTheWrongWay(Player player) => player.Hold(Key.A, 4);
}
