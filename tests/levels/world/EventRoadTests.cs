/*
 * Walks through the special and the story event: the offer, the stages, leaving midway, reloading,
 * skipping and the return to the main series. AcceptOffer builds the game and wins the level that
 * brings the offer, so it has to run before any other helper. PlayStages and Win then play event
 * levels by their walkthroughs, and ClickThrough presses a button and waits for the level it
 * loads. The state they check lives in the static EventController and Prefs as well as in the
 * game.
 */
namespace Trickbox.Tests;

/// <summary>The ways into, through and out of the two events, by mouse, with the real events between tiny main levels.</summary>
public class EventRoadTests
{
    const int OfferLevel = Const.EVENT_SPECIAL_LEVEL_BEGIN_SHOW;
    const string SpecialPath = Const.URL_MAIN_LV_SPECIAL + "1";

    /// <summary>Long enough for any scene of either event.</summary>
    const float SceneTime = 40;

    /// <summary>
    /// Empty until AcceptOffer sets it, and the other helpers rely on it.
    /// </summary>
    TestGame game = null!;

    Player Player => game.Player;

    [Fact]
    public void The_special_level_is_offered_played_and_left_with_the_main_series_untouched()
    {
        AcceptOffer(EventType.SPECIAL);
        Assert.Equal("Save The Girl", Player.Read("level number"));

        Win(SpecialPath);
        ClickThrough("next-with-coins");

        AssertBackInMainSeries();
        Assert.True(game.Loader.IsMaxLevel(EventType.SPECIAL));
    }

    [Fact]
    public void The_story_can_be_left_midway_and_resumed_from_its_button_to_its_end()
    {
        AcceptOffer(EventType.LEVELSTORY);
        Assert.Equal("CAUGHT IN THE ACT", Player.Read("level number"));
        PlayStages(1, 2);

        // Leaves from some way into stage 3, which has been opened but not won, so the story must
        // resume at 3.
        Player.Wait(3);
        Player.Click("header/levels");
        ClickThrough($"level {OfferLevel + 1}");
        AssertBackInMainSeries();

        Player.Click("story");
        ClickThrough("watch");
        PlayStages(3, 4);

        AssertBackInMainSeries();
        Assert.False(Player.Sees("story"));
    }

    [Theory]
    [InlineData(EventType.LEVELSTORY, 1, 9)]
    [InlineData(EventType.LEVELSTORY, 2, 3)]
    [InlineData(EventType.LEVELSTORY, 3, 8)]
    [InlineData(EventType.LEVELSTORY, 4, 4)]
    [InlineData(EventType.SPECIAL, 1, 0.7f)]
    public void A_reload_in_an_opening_scene_starts_it_afresh_and_a_skip_in_a_closing_scene_leaves_nothing_behind(
        EventType series, int stage, float reloadAfter)
    {
        // The special event has a single path, while the story's paths end in the stage number.
        var path = series == EventType.SPECIAL ? SpecialPath : Const.URL_MAIN_LV_STORY + stage;
        AcceptOffer(series, stage);
        Player.Wait(reloadAfter);
        ClickThrough("reload");
        // A reload must stay in the same event at the same stage and not fall back to the main
        // series.
        Assert.Equal((series, stage), (EventController.event_now, Prefs.currentLevel));

        Walkthroughs.Of(path)(Player);
        ClickThrough("skip");
        // Waits out the longest scene, so that anything the skipped one had still to call would
        // have done so before the checks.
        Player.Wait(SceneTime);

        AssertBackInMainSeries();
        // The skip counts the stage once: leaving stage 4 gives 5, and a late second win would
        // give more or change the verdict.
        Assert.Equal((Verdict.Open, stage + 1), (game.Loader.Outcome.Verdict, Prefs.GetUnlockedLevel(series)));
    }

    /// <summary>Wins the main level after which the first offer comes, and watches its video.</summary>
    void AcceptOffer(EventType series, int stage = 1)
    {
        ArtLibrary.Register(typeof(LevelSet).Assembly);
        game = TestGame.At(OfferLevel, before: fresh =>
        {
            // Adds the real event levels to the game's own templates, leaving its tiny main levels
            // as they are.
            var events = LevelSet.Templates.Paths.Where(path => path == SpecialPath || path.StartsWith(Const.URL_MAIN_LV_STORY));
            foreach (var path in events) fresh.Templates.Add(path, LevelSet.Templates.Find(path)!);

            // The events take turns.
            Prefs.IsShowingSpecial = series == EventType.LEVELSTORY;
            EventController.PlayEvent(series);
            // Written while the event is the current series, so that the stage becomes the event's
            // progress. Play then goes back to the main series, where the offer is made.
            Prefs.currentLevel = Prefs.unlockedLevel = stage;
            EventController.PlayEvent(EventType.MAIN);
        });
        game.Win();
        Player.Click("watch");
        Player.WaitUntil(() => EventController.event_now == series, "the video to end");
        Player.Step();
    }

    void PlayStages(params int[] stages)
    {
        foreach (var stage in stages)
        {
            Assert.Equal((EventType.LEVELSTORY, stage), (EventController.event_now, Prefs.currentLevel));
            Win(Const.URL_MAIN_LV_STORY + stage);
            // The win alone does not open the next stage: on the end screen the story's progress
            // still stands at the stage just won.
            Assert.Equal(stage, Prefs.UnlockLevelStory);
            ClickThrough("next-with-coins");
        }
    }

    void Win(string path)
    {
        Walkthroughs.Of(path)(Player);
        Player.WaitUntil(() => game.Main.IsEndScreenUp, "the end screen", SceneTime);
    }

    void ClickThrough(string button)
    {
        // Remembered before the click, because the old level may stay alive for a while and would
        // otherwise pass for the new one.
        var level = game.Loader.levelGameObj;
        Player.Click(button);
        Player.WaitUntil(() => game.Loader.levelGameObj is { IsAlive: true } next && next != level, $"{button} to load a level");
        Player.Step();
    }

    void AssertBackInMainSeries()
    {
        // Current and unlocked level both stand one past the offer level, so the event's own wins
        // have added nothing to the main progress.
        Assert.Equal((EventType.MAIN, (OfferLevel + 1, OfferLevel + 1)), (EventController.event_now, game.Progress));
        Assert.Equal($"Level {OfferLevel + 1}", Player.Read("level number"));

        // Interstitials write their count to the error log.
        Assert.All(game.Log.Errors, error => Assert.StartsWith("Total Inter View", error));
    }
}
