namespace Trickbox.Playtest;

static class WorldLevel10
{
    [Walkthrough("LevelDataNew/Level10")]
    public static void StackWhatIsFluffy(Player player)
    {
        var plan = player.Where("plan");
        player.Drag("sheep", onto: plan + (0, -140));
        player.Drag("big cloud", onto: plan);
        player.Drag("small cloud", onto: plan + (0, 140));
        player.Drag("carrot", onto: "top");
        player.Drag("bucket", onto: "top");
    }
}
