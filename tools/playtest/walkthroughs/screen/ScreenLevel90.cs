namespace Trickbox.Playtest;

static class ScreenLevel90
{
    const string Race = "LevelData/Level90";

    [Walkthrough(Race)]
    public static void FuelGrandmasCar(Player player)
    {
        player.Wait(0.5f);
        player.Drag("fuel can", onto: "Grandma's car");
        player.Wait(2);
        player.Snap();
    }

    [Loss(Race)]
    public static void LetTheRaceRun(Player player) => player.Wait(9);
}
