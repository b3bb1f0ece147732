/*
 * Builds a stack from the bottom up: the sheep and two clouds at rising offsets from the plan's
 * position, then the cherry and the wafer onto the top.
 */
namespace Trickbox.Playtest;

static class WorldLevel10
{
    [Walkthrough("LevelDataNew/Level10")]
    public static void StackWhatIsFluffy(Player player)
    {
        var plan = player.Where("plan");
        player.Drag("sheep", onto: plan + (0, -90));
        player.Drag("big cloud", onto: plan + (0, 25));
        player.Drag("small cloud", onto: plan + (0, 120));
        player.Drag("cherry", onto: "top");
        player.Drag("wafer", onto: "top");
    }
}
