namespace Trickbox.Playtest;

static class WorldLevel43
{
    const float RowGap = 45;

    [Walkthrough("LevelDataNew/Level43")]
    public static void CleanTheFishbowl(Player player)
    {
        var water = player.BoxOf("green water");
        player.Press("sponge");
        var row = 0;
        for (var y = water.Max.Y - RowGap / 2; y > water.Min.Y - RowGap / 2 && player.Sees("green water"); y -= RowGap, row++)
        {
            var (from, to) = row % 2 == 0 ? (water.Min.X, water.Max.X) : (water.Max.X, water.Min.X);
            player.MoveTo((from, y));
            player.MoveTo((to, y), seconds: 0.25f);
            if (row == 2) player.Snap();
        }
        player.Release();
    }
}
