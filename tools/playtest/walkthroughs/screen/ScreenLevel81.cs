/*
 * Drags the bowl to Rex's mouth, waits for the key to show, then drags the key onto the lock.
 */
namespace Trickbox.Playtest;

static class ScreenLevel81
{
    [Walkthrough("LevelData/Level81")]
    public static void FeedRexAndTakeTheKey(Player player)
    {
        player.Drag("bowl", onto: "Rex's mouth");
        player.WaitUntil(() => player.Sees("key"), "the key");
        player.Wait(0.5f);
        player.Snap();
        player.Drag("key", onto: "lock");
    }
}
