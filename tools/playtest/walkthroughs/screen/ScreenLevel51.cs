/*
 * Plays two levels, and each win starts with a route that loses when nothing follows it.
 */
namespace Trickbox.Playtest;

static class ScreenLevel51
{
    const string Tag = "LevelData/Level51", RedHanded = "LevelData/Level51_b";

    [Walkthrough(Tag)]
    public static void FrameTheCat(Player player)
    {
        // The frame left on the cat loses, so the win must drag it on afterwards.
        LeaveTheCatFramed(player);
        player.Wait(1.2f);
        player.Snap();
        player.DragBy("frame", (-330, 80));
    }

    [Loss(Tag)]
    public static void LeaveTheCatFramed(Player player)
    {
        player.Drag("cheese", onto: "plate");
        player.Drag("frame", onto: "cat");
    }

    [Walkthrough(RedHanded)]
    public static void WaitForRedPaws(Player player)
    {
        OnlyOpenTheJam(player);
        player.Find("grin");
        player.Wait(0.6f);
        player.Snap();
        // Moving the newspaper loses on its own. It wins here because the lid has been moved and
        // the grin has been found first.
        LookUpTooSoon(player);
    }

    [Loss(RedHanded)]
    public static void OnlyOpenTheJam(Player player) => player.DragBy("lid", (0, 130));

    [Loss(RedHanded)]
    public static void LookUpTooSoon(Player player) => player.DragBy("newspaper", (0, 220));
}
