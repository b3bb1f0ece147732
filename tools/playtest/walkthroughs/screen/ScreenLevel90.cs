/*
 * Plays two boards: a race won by dragging the fuel can onto Grandma's car and lost by waiting
 * nine seconds, and a pufferfish clicked four times before the doughnut goes to the fish mouth.
 */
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

static class ScreenLevel90B
{
    const int Pokes = 4;

    [Walkthrough("LevelData/Level90_b")]
    public static void PuffThePufferfish(Player player)
    {
        for (var poke = 0; poke < Pokes; poke++)
        {
            player.Click("pufferfish");
            player.Wait(0.6f);
            // With four pokes counted from 0 this holds at poke 2, so the snap follows the third
            // click.
            if (poke == Pokes / 2) player.Snap();
        }
        player.Drag("doughnut", onto: "fish mouth");
    }
}
