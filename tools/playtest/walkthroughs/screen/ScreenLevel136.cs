namespace Trickbox.Playtest;

static class ScreenLevel136
{
    const int NotchesToGlow = 5;
    const float GrowSeconds = 2.3f;

    [Walkthrough("LevelData/Level136")]
    public static void GrowEachIceCreamUnderTheLitLamp(Player player)
    {
        LightTheLamp(player);
        for (var cream = 1; cream <= 3; cream++)
        {
            player.Drag("lamp", onto: $"ice cream {cream}");
            player.Wait(GrowSeconds);
            if (cream == 2) player.Snap();
        }
        player.Drag("lamp", onto: (0, 200));
        player.Click("Done");
    }

    /// <summary>Takes the lamp out of the header once the level has borrowed it, and pinches it until it glows.</summary>
    public static void LightTheLamp(Player player)
    {
        player.Wait(1);
        player.Drag("lamp", onto: (0, 150));
        player.Wheel("lamp", NotchesToGlow);
    }
}
