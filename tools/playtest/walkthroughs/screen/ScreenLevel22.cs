namespace Trickbox.Playtest;

static class ScreenLevel22
{
    [Walkthrough("LevelData/Level22")]
    public static void LookBehindThePoster(Player player)
    {
        player.DragBy("poster", (130, 230));
        player.Snap();
        player.Click("her trunk");
    }
}
