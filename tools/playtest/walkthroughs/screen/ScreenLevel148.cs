namespace Trickbox.Playtest;

static class ScreenLevel148
{
    /// <summary>Egg from the box into the pan, a tap to fry it, the egg onto the plate, and the empty pan to the dog.</summary>
    [Walkthrough("LevelData/Level148")]
    public static void FryServeAndShare(Player player)
    {
        player.Wait(0.3f);
        player.Press("egg box");
        player.MoveTo("cooking place");
        player.Wait(0.2f);
        player.Release();
        player.Click("cooking place");
        player.WaitUntil(() => !player.Sees("cooking place"), "the egg to fry and the pan to come over");
        player.Wait(0.3f);
        player.Drag("egg in the pan", onto: "plate");
        player.Snap();
        player.Click("pan");
    }
}
