/*
 * Follows the app-open ad from the home scene to a return from the background, using the local ad
 * service to set when a load answers and how it fails. AtHome marks the privacy question as
 * settled, so the game heads for the home scene, and each test sets up the ads before the player
 * takes a first step. Views are counted in UserDetectController, which tells a shown ad from one
 * that was only loaded.
 */
using static Trickbox.Tests.ServiceTesting;

namespace Trickbox.Tests;

public class AppOpenAdTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_early_ad_holds_the_home_scene_until_it_closes(bool onAnotherThread)
    {
        var game = AtHome(firstLoadSeconds: 4.5f);
        Local.AppOpenAds.AnswersOnAnotherThread = onAnotherThread;
        Local.AppOpenAds.CappedPlacements.Add(GameSettings.Current.AppOpenUnit1);

        game.Player.Find("tip card");
        // Asks for the main scene while the ad is up; the request must wait until the card is
        // clicked away.
        HomeController.Instance!.CheckLoadMain();
        game.Player.Wait(1);
        Assert.Equal(Const.INDEX_SCENE_HOME, game.World.Scenes.Current);

        game.Player.Click("tip card");
        game.Player.Wait(0.25f);
        Assert.Equal(Const.INDEX_SCENE_MAIN, game.World.Scenes.Current);
        Assert.Equal(1, UserDetectController.Instance.TotalAoaView);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_that_fails_to_load_or_to_show_releases_the_home_scene(bool loads)
    {
        // ShowError is set in both rows but matters only when the ad loads. Without a fill, three
        // failed loads must fit into the one second before the main scene.
        var game = AtHome(firstLoadSeconds: 0);
        (Local.AppOpenAds.Fill, Local.AppOpenAds.ShowError) = (loads, Broken);

        game.Player.Wait(1);

        Assert.Equal(Const.INDEX_SCENE_MAIN, game.World.Scenes.Current);
        Assert.Equal(loads ? 0 : 3, game.Logged("Failed to load the ad."));
    }

    /// <summary>
    /// The limit is 240 minutes and excludes its end: 239 still shows the ad, 240 does not.
    /// </summary>
    [Theory]
    [InlineData(239, true)]
    [InlineData(240, false)]
    public void The_usual_ad_lets_the_home_scene_run_and_waits_four_hours_for_a_return(int minutesAway, bool shows)
    {
        var game = AtHome(firstLoadSeconds: null);
        game.Player.Wait(4.9f);
        Assert.Equal(Const.INDEX_SCENE_HOME, game.World.Scenes.Current);
        game.Player.Wait(3);
        Assert.Equal(0, UserDetectController.Instance.TotalAoaView);

        game.MinimiseAndRestore(TimeSpan.FromMinutes(minutesAway));
        Assert.Equal(shows, AdCard.IsUp);

        // An immediate second return must not add another view.
        game.MinimiseAndRestore();
        Assert.Equal(shows ? 1 : 0, UserDetectController.Instance.TotalAoaView);
    }

    [Fact]
    public void A_return_during_a_video_costs_neither_the_reward_nor_the_flow_of_time()
    {
        var game = TestGame.At(3);
        game.Player.Wait(7);
        game.Player.Click("skip");
        game.Player.Find("video card");

        game.MinimiseAndRestore();
        game.Player.Wait(4);

        // The video's reward is the skipped level, 3 to 4, and a scale of 1 means the game is no
        // longer paused.
        Assert.Equal((4, 1f), (Prefs.currentLevel, Time.Scale));
    }

    static TestGame AtHome(float? firstLoadSeconds)
    {
        var game = new TestGame();
        CUtils.SetStateCheckPolicy(true);
        if (firstLoadSeconds is { } seconds) Local.AppOpenAds.FirstLoadSeconds = seconds;
        return game;
    }
}
