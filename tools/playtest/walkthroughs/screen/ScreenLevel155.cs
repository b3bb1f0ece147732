/*
 * Wins Level155 by carrying the ghost to a fixed spot and then clicking each pumpkin card in turn.
 */
namespace Trickbox.Playtest;

static class ScreenLevel155
{
    const int Steps = 8;
    static readonly Vec2 OffTheTable = (170, -310);

    [Walkthrough("LevelData/Level155")]
    public static void ShooTheGhostAndPairThePumpkins(Player player)
    {
        ShooTheGhost(player);
        player.Snap();
        foreach (var card in player.FindAll("pumpkin card"))
        {
            player.Click(card);
            player.Wait(0.2f);
        }
    }

    /// <summary>Carries the ghost off its card a little at a time.</summary>
    public static void ShooTheGhost(Player player)
    {
        player.Press("ghost");
        // Measured after the press, from where the cursor is by then, so that eight equal moves
        // end at OffTheTable.
        var step = (OffTheTable - player.Cursor) / Steps;
        for (var i = 0; i < Steps; i++) player.MoveBy(step, 0.05f);
        player.Release();
        player.Wait(0.3f);
    }
}
