namespace Trickbox.Playtest;

static class ScreenLevel136
{
    const int NotchesToGlow = 5;
    const float GrowSeconds = 2.5f;
    const float FullHeight = 160;

    /// <summary>Where the lamp, even at its largest, touches no ice cream: one lit over a cone grows it only when it comes again.</summary>
    static readonly Vec2 ClearOfTheCones = (0, 300);

    [Walkthrough("LevelData/Level136")]
    public static void GrowEachIceCreamUnderTheLitLamp(Player player)
    {
        LightTheLamp(player);
        for (var cream = 1; cream <= 3; cream++)
        {
            var swirl = player.Find($"ice cream {cream}").Children[0];
            player.Drag("lamp", onto: ClearOfTheCones);
            player.Drag("lamp", onto: $"ice cream {cream}");
            player.WaitUntil(() => swirl.Size.Y >= FullHeight, $"ice cream {cream} to grow", GrowSeconds);
            if (cream == 2) player.Snap();
        }
        player.Drag("lamp", onto: ClearOfTheCones);
        player.Click("Done");
    }

    /// <summary>Takes the lamp out of the header once the level has borrowed it, and pinches it until it glows.</summary>
    public static void LightTheLamp(Player player)
    {
        player.Wait(1);
        player.Drag("lamp", onto: ClearOfTheCones);
        player.Wheel("lamp", NotchesToGlow);
    }
}
