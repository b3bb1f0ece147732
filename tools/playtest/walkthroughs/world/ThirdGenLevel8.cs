/*
 * Clicks button 1 as soon as it shows, then waits for button 2 to show and clicks that.
 */
namespace Trickbox.Playtest;

static class ThirdGenLevel8
{
    [Walkthrough("LevelNewV3/Level8")]
    public static void PressAgain(Player player)
    {
        player.WaitUntil(() => player.Sees("button 1"), "the machine");
        player.Click("button 1");
        player.WaitUntil(() => player.Sees("button 2"), "the second go");
        player.Click("button 2");
    }
}
