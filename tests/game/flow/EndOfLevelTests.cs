/*
 * Plays levels to their end in a whole game and checks progress, coins and the panels that follow.
 * A test starts a TestGame at a level, wins or skips, clicks through the end screen as a player
 * would, and compares the pair of current level and highest unlocked one. Other tests call the
 * reward methods directly, to see that a repeated or late answer neither pays nor advances twice.
 * The last ones follow longer runs: the turns that panels take, the story series and the timing of
 * the hint's hand.
 */
namespace Trickbox.Tests;

public class EndOfLevelTests
{
    [Theory]
    [InlineData(10, 25, 11, 25)]
    [InlineData(26, 26, 27, 27)]
    [InlineData(217, 217, 217, 218)]
    public void AWinAndASkipMoveProgressAlike(int level, int unlocked, int nextLevel, int nextUnlocked)
    {
        var won = TestGame.At(level, unlocked);
        won.Win();
        // Replaying level 10 with 25 unlocked moves only the level. At 26 of 26 both move, and at
        // 217 the level stays while the unlocked one goes to 218.
        Assert.Equal((nextLevel, nextUnlocked), won.Progress);

        var skipped = TestGame.At(level, unlocked);
        skipped.ClickThrough("skip");
        Assert.Equal((nextLevel, nextUnlocked), skipped.Progress);
    }

    [Fact]
    public void NextAfterTheLastStoreLevelGoesToTheLevelSelectInsteadOfPlayingItAgain()
    {
        var game = TestGame.At(Const.NUM_LEVEL_IN_GAME, Const.NUM_LEVEL_IN_GAME);
        game.Win();
        // The offer may or may not appear, so the wait is allowed to run out. If it does come, it
        // is closed before the next button is clicked.
        if (game.Player.TryWaitUntil(() => game.Player.Sees("special offer"), seconds: 2)) game.Player.Click("close");
        game.Player.Click("next-with-coins");
        game.Player.WaitUntil(() => game.Player.Sees("coming soon"), "the level select");
        Assert.Equal((Const.NUM_LEVEL_IN_GAME, Const.NUM_LEVEL_IN_GAME + 1), game.Progress);
        Assert.Equal(100, CurrencyController.GetBalance());
    }

    [Fact]
    public void ALoadClearsTheEndScreenAndBringsTheHintBack()
    {
        var game = TestGame.At(1);
        // Level 1 offers neither hint nor skip. Winning leads on to level 2, so after the reload
        // both must be there.
        Assert.False(game.Player.Sees("hint") || game.Player.Sees("skip"));
        game.Win();
        game.ClickThrough("reload");

        Assert.All(["hint", "skip", "settings", "question"], name => Assert.True(game.Player.Sees(name), name));
        Assert.All(["confetti", "next-with-coins", "coin-video", "coins"], name => Assert.False(game.Player.Sees(name), name));
    }

    /// <summary>A store level whose template is world-space, so it can have a play-more ending.</summary>
    const int WorldSpaceLevel = 9;

    [Fact]
    public void PlayMoreReopensTheCopyButNothingAdvancesTwice()
    {
        // The flag is set through the before hook, so that the level has its second ending from
        // the start.
        var game = TestGame.At(WorldSpaceLevel, before: game => game.HasPlayMore = true);
        var bonusHasBegun = false;
        game.Main.actionPlayContinue = () => bonusHasBegun = true;
        game.Win();
        // This call would show the buttons during play. After a win it must not bring the skip
        // back.
        game.Main.ShowBlockButton();
        Assert.False(game.Player.Sees("skip"));

        game.Player.Click("play-more");
        game.Player.WaitUntil(() => bonusHasBegun, "the bonus ending");
        // Leaves time for buttons that would appear late.
        game.Player.Wait(2);
        Assert.All(["skip", "next", "play-more"], name => Assert.False(game.Player.Sees(name), name));

        game.Win();
        Assert.False(game.Player.Sees("play-more"));
        game.Main.VideoRewardPassLevelDone();
        // Two wins and a reward for passing still add up to a single level forward.
        Assert.Equal((WorldSpaceLevel + 1, WorldSpaceLevel + 1), game.Progress);
    }

    [Fact]
    public void ABonusEndingHasAHintOfItsOwnEvenAfterTheRatePanel()
    {
        var game = TestGame.At(WorldSpaceLevel, before: game => game.HasPlayMore = true);
        game.Win();
        // The rate panel comes between the win and the bonus ending, and the hint must still work
        // afterwards.
        game.Main.ShowRateDialog();
        game.Player.Click("close");
        game.Player.Click("play-more");
        game.Player.Click("hint");
        game.Player.Click("ok");
        game.Win();
        game.ClickThrough("next-with-coins");
        // The hint used in the bonus ending does not carry over to the next level.
        Assert.False(game.Loader.isShowHint);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("LevelDataSpecial/Level1")]
    public void NextPaysItsCoinsWithOrWithoutAnInterstitial(string? template)
    {
        // Without a template this is a level of the main series. Both kinds pay 100 and end up in
        // the main series.
        var game = template is null ? TestGame.At(5) : new TestGame(template);
        game.Win();
        game.ClickThrough("next-with-coins");
        Assert.Equal((100, EventType.MAIN), (CurrencyController.GetBalance(), EventController.event_now));
    }

    [Fact]
    public void TheCoinVideoPaysOnceAndInPlaceOfTheNextButton()
    {
        var game = TestGame.At(5);
        game.Win();
        game.Player.Click("coin-video");
        // The plain button replaces the one with coins, so the usual 100 cannot be had on top of
        // the video's 200.
        game.Player.Find("next");

        // A service that repeats itself.
        AdsController.instance.CallEventRewardedVideoAdsClosed();
        game.ClickThrough("next");
        game.Player.Wait(2);
        // Still 200 after the repeated callback, the plain next and two seconds for a late
        // payment.
        Assert.Equal(200, CurrencyController.GetBalance());
    }

    [Fact]
    public void TheRatePanelAndTheEventOffersTakeTurns()
    {
        var game = TestGame.At(1);
        var panels = new List<string>();
        for (var level = 1; level <= 13; level++)
        {
            // Reset before the win and again before going on, so that pending pieces do not build
            // up from level to level and bring in the picture dialog.
            Prefs.NumHavePeace = 0;
            game.Win();
            game.Player.Wait(1);
            if (game.Main._rateDialog.Active) panels.Add($"{level} rate");
            if (DialogController.instance.current is { } offer) panels.Add($"{level} {offer.dialogType}");

            // Both are closed whether or not they are open, so that one level's panel is not
            // counted again at the next.
            game.Main._rateDialog.Hide();
            DialogController.instance.CloseCurrentDialog();
            game.Player.Wait(1);
            Prefs.NumHavePeace = 0;
            game.Main.Continue();
        }
        // No level is listed twice, so the rate panel and an offer never share an end screen in
        // these 13 levels.
        Assert.Equal(["3 rate", "4 EventSpecial", "7 LevelStoryDialog", "12 EventSpecial"], panels);
    }

    [Fact]
    public void TheStoryRunsToItsLastStageAndThenGivesWayToTheMainSeries()
    {
        var game = TestGame.At(9);
        // Switches from the main series to the story, as after a watched video.
        game.Main.VideoRewardEventLevelStoryDone();
        for (var stage = 1; stage <= Const.NUM_LEVEL_LEVELSTORY; stage++)
        {
            Assert.Equal(Const.URL_MAIN_LV_STORY + stage, game.Loader.urlLv);
            game.Win();
            game.ClickThrough("next-with-coins");
        }
        // The main series resumes at level 9, where it was left: the story's wins have not moved
        // it.
        Assert.Equal((EventType.MAIN, (9, 9)), (EventController.event_now, game.Progress));
        Assert.False(game.Main.IsShowCollection());
    }

    [Theory]
    [InlineData(5, new[] { 10, 11, 12, 23, 24, 25 })]
    [InlineData(1, new int[0])]
    public void TheHandPointsAtTheHintAfterTenSecondsAndThenEveryThirteenWhereThereIsAHint(int level, int[] expected)
    {
        var game = TestGame.At(level);
        Assert.Equal(level > 1, game.Player.Sees("hint"));
        // The query plays the game as it runs, one second per number, so it must be run just once.
        // ToList below does that.
        var seen = Enumerable.Range(1, 27).Where(_ =>
        {
            game.Player.Wait(1);
            return game.Player.Sees("hand");
        });
        // The hand stays for three seconds and then rests for ten: seen at 10 to 12, it is back at
        // 23, which is 13 later. Level 1 has no hint and so no hand.
        Assert.Equal(expected, seen.ToList());
    }
}
