namespace Trickbox.Playtest;

static class ScreenLevel163
{
    /// <summary>Longer than the syringe takes to empty, with the mosquito hovering about under it.</summary>
    const float HoldSeconds = 2.5f;

    /// <summary>From the syringe's middle to its needle.</summary>
    static readonly Vec2 ToNeedle = (-95, 0);

    [Walkthrough("LevelData/Level163")]
    public static void VaccinateTheMosquito(Player player)
    {
        player.Press("syringe");
        player.MoveTo(player.Where("mosquito") - ToNeedle);
        player.Snap();
        player.Wait(HoldSeconds);
        player.Release();
    }
}
