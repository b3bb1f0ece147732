namespace Trickbox.Playtest;

static class ScreenLevel20
{
    [Walkthrough("LevelData/Level20")]
    public static void BuyOnlyTheBow(Player player)
    {
        var bow = player.Where("bow");
        foreach (var balloon in player.FindAll("balloon")) player.DragBy(balloon, (player.Where(balloon) - bow) * 0.6f);
        player.Snap();
        player.Click("bow");
    }
}
