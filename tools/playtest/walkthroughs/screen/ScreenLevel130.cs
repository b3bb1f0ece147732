namespace Trickbox.Playtest;

static class ScreenLevel130
{
    /// <summary>Delivers the three in sight, then drags the coffee off the fourth, in the small steps of a drag.</summary>
    [Walkthrough("LevelData/Level130")]
    public static void LookUnderTheCoffee(Player player)
    {
        player.Wait(0.3f);
        foreach (var number in new[] { 1, 2, 3 }) Deliver(player, number);
        player.DragBy("mug", (-190, 60));
        player.Snap();
        Deliver(player, 4);
    }

    static void Deliver(Player player, int number)
    {
        player.Drag($"parcel {number}", onto: $"hut {number}");
        player.Wait(0.8f);
    }
}
