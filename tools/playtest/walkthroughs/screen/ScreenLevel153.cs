namespace Trickbox.Playtest;

static class ScreenLevel153
{
    /// <summary>Drags the top clover aside to look under it, counts the four-leaf ones and enters the count.</summary>
    [Walkthrough("LevelData/Level153")]
    public static void CountTheLuckyOnes(Player player)
    {
        var clovers = player.FindAll("clover");
        player.DragBy(clovers[^1], (40, -30));
        player.Snap();
        var lucky = player.FindAll("clover").Count(clover => clover.Require<Sprite>().Art!.Shows("four"));
        for (var step = 0; step < lucky; step++) player.Click("Up");
        player.Click("OK");
    }
}
