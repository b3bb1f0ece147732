namespace Trickbox.Playtest;

static class WorldLevel26
{
    [Walkthrough("LevelDataNew/Level26")]
    public static void FizzTheWhale(Player player)
    {
        var mouth = player.Where("whale") + (-130, -30);
        player.Drag("fizzy-pop", onto: mouth);
        player.Wait(1.2f);
        player.Snap();
        player.Drag("mint", onto: mouth);
    }
}
