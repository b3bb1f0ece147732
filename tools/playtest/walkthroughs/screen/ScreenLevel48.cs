/*
 * Clicks each countdown lamp down to "0", then does the same to "four".
 */
namespace Trickbox.Playtest;

static class ScreenLevel48
{
    [Walkthrough("LevelData/Level48")]
    public static void CountDownTheQuestionToo(Player player)
    {
        foreach (var lamp in player.FindAll("countdown")) CountDown(lamp);
        player.Wait(0.5f);
        player.Snap();
        CountDown("four");

        // Reads before clicking, so a number already at "0" gets no click.
        void CountDown(Spot number)
        {
            while (player.Read(number) != "0") player.Click(number);
        }
    }
}
