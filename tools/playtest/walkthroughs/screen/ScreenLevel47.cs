namespace Trickbox.Playtest;

static class ScreenLevel47
{
    [Walkthrough("LevelData/Level47")]
    public static void LeaveOnlyTheWriting(Player player)
    {
        // A lift goes nowhere: the iron comes back for its writing.
        player.DragBy("weight", (0, 250));
        player.Wait(0.8f);
        player.Press("weight");
        player.MoveTo("judge");
        player.Snap();
        player.Release();
    }
}
