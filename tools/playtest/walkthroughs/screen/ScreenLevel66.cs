namespace Trickbox.Playtest;

static class ScreenLevel66
{
    const string Tag = "LevelData/Level66";

    /// <summary>Paper beats rock: the robot readies scissors, so one tap inside turns them to rock.</summary>
    [Walkthrough(Tag)]
    public static void SwapTheRobotsHand(Player player)
    {
        player.Click("paper");
        OpenTheRobot(player);
        player.Click("robot's hand");
        player.Click("OK");
    }

    [Loss(Tag)]
    public static void PlayFair(Player player)
    {
        player.Click("rock");
        player.Click("OK");
    }

    public static void OpenTheRobot(Player player) => player.DragBy("robot", (-80, 0));
}
