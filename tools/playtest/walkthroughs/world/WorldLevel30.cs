namespace Trickbox.Playtest;

static class WorldLevel30
{
    [Walkthrough("LevelDataNew/Level30")]
    public static void PaintTheEmptyEnd(Player player)
    {
        player.WaitUntil(() => player.Sees("tongue") && player.Find("tongue").Scale.X > 0.9f, "the tongue to flick out");
        player.Snap();
        player.Rub("brush", "outline");
    }
}
