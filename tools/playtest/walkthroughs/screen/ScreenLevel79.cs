namespace Trickbox.Playtest;

static class ScreenLevel79
{
    /// <summary>Up out of the puddle onto the dry grass by the tent.</summary>
    static readonly Vec2 OutOfThePuddle = (40, 140);

    [Walkthrough("LevelData/Level79")]
    public static void GrillTheHotDog(Player player)
    {
        player.DragBy("grill", OutOfThePuddle);
        player.Drag("hot dog", onto: "flame");
        player.Wait(1);
        player.Snap();
        player.Wait(1.5f);
    }
}
