namespace Trickbox.Playtest;

static class Story
{
    /// <summary>Long enough for the scene that opens any stage.</summary>
    const float SceneTime = 25;

    [Walkthrough("DataStoryLevel/Level1")]
    public static void FollowTheFootprints(Player player)
    {
        WatchUntil(player, "magnifier");
        // The jam on his cheek is what anyone looks at first, and he points away from it.
        player.Wait(0.5f);
        player.Click("inspector");
        player.Wait(2.6f);
        player.Press("magnifier");
        player.MoveTo("footprint");
        player.MoveTo((146, 110), seconds: 0.8f);
        player.Snap();
        player.MoveTo((150, 215));
        player.MoveTo((10, 215), seconds: 0.8f);
        player.Release();
    }

    [Walkthrough("DataStoryLevel/Level2")]
    public static void WipeTheGlass(Player player)
    {
        WatchUntil(player, "cloth");
        player.Wait(0.6f);
        player.Rub("cloth", "steam");
    }

    [Walkthrough("DataStoryLevel/Level3")]
    public static void AnswerTheWitness(Player player)
    {
        // The owl in the tree answers back while the scene plays.
        player.Wait(0.6f);
        player.Click("owl");
        WatchUntil(player, "button_Red");
        player.Click("button_Red");
        player.WaitUntil(() => player.Sees("button_Green"), "the second question");
        player.Wait(0.4f);
        player.Snap();
        player.Click("button_Green");
    }

    [Walkthrough("DataStoryLevel/Level4")]
    public static void TryTheShirtOnTheInspector(Player player)
    {
        player.Drag("shirt", onto: "elephant");
        player.Drag("shirt", onto: "inspector");
    }

    static void WatchUntil(Player player, string name) =>
        player.WaitUntil(() => player.Sees(name), $"\"{name}\" to show", SceneTime);
}
