/*
 * Drags the cat towards the edge and then clicks jump to win; clicking jump with the cat still
 * where it starts loses.
 */
namespace Trickbox.Playtest;

static class ScreenLevel76
{
    const string Path = "LevelData/Level76";

    /// <summary>Past the edge: the ledge stops the cat there.</summary>
    static readonly Vec2 PastTheEdge = (260, 0);

    [Walkthrough(Path)]
    public static void WalkToTheBoardThenJump(Player player)
    {
        player.DragBy("cat", PastTheEdge);
        player.Wait(0.5f);
        player.Snap();
        player.Click("jump");
        player.Wait(1.5f);
    }

    [Loss(Path)]
    public static void JumpFromWhereItStands(Player player) => player.Click("jump");
}
