/*
 * Wins Level167 by asking about the pie and clicking the parent of the widest nose, and loses it
 * by asking the other question.
 */
namespace Trickbox.Playtest;

static class ScreenLevel167
{
    [Walkthrough("LevelData/Level167")]
    public static void AskAboutThePieAndPointAtTheLongNose(Player player)
    {
        player.Click("Did you eat the pie?");
        player.Wait(1.5f);
        player.Snap();
        var noses = player.FindAll("nose");
        var longest = noses.MaxBy(nose => nose.Size.X)!;
        player.Click(longest.Parent!);
    }

    [Loss("LevelData/Level167")]
    public static void AskWhetherTheyLikePie(Player player) => player.Click("Do you like pie?");
}
