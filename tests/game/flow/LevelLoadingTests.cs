/*
 * Covers the way from a row of the level table to a running level, and what a reload, a missing
 * template or an opening dialog does to it. Most tests put their own rows in place through Table,
 * which TestGame.At runs after the game has started but before the play scene loads. They then
 * read the chosen path, the log, the progress and the visible nodes. Tests that start from
 * GameSession, or from a template path, use the table as the game set it up.
 */
namespace Trickbox.Tests;

public class LevelLoadingTests
{
    /// <summary>
    /// Returns an action for the before argument of TestGame.At. It ignores the game it is given
    /// and replaces the whole table text, so levels without a row here have no entry. The header
    /// line must stay first, as the rows are counted from the line after it.
    /// </summary>
    static Action<TestGame> Table(params string[] rows) =>
        _ => ReadExcel.instance!.lstLvGroupA = string.Join("\r\n", ["header", .. rows]);

    [Fact]
    public void TheShippedTableGivesEveryStoreLevelATemplateOfItsOwn()
    {
        var game = GameSession.Start();
        ReadExcel.instance!.Read();
        Assert.Empty(game.Log.Errors);
        Assert.Equal(Const.NUM_LEVEL_IN_GAME, LevelMapping.isLevelV3.Count);
        Assert.Distinct(Enumerable.Range(1, Const.NUM_LEVEL_IN_GAME).Select(LevelMapping.PathOf));
    }

    [Fact]
    public void ARowWithoutATemplateOrWithAnotherRowsTemplateIsLogged()
    {
        // The test game has templates 1 to 170, so 999 is missing. Row 3 repeats the path of row
        // 1. Row 4 also has number 1, but its third column sends it to another folder, so it is no
        // repeat.
        var game = TestGame.At(1, before: Table("1,1,false,false", "2,999,false,false", "3,1,false,false", "4,1,true,false"));
        Assert.Equal(
        [
            "Error: Store level 2 names LevelDataNew/Level999, and there is no such template.",
            "Error: Store level 3 names LevelDataNew/Level1, which store level 1 plays already.",
        ], game.Log.Errors);
    }

    /// <summary>
    /// The heading comes from a lookup in reverse, from path to store level: template 8 of
    /// LevelData is played as level 75, so the number in the path must not be shown.
    /// </summary>
    [Theory]
    [InlineData("LevelData/Level8", "Level 75")]
    [InlineData("LevelDataNew/Level7", "Level 140")]
    public void AnOpenedTemplateIsHeadedWithTheStoreLevelThatPlaysIt(string path, string header)
    {
        var game = GameSession.Open(path);
        Assert.Equal(header, game.Player.Read("level number"));
    }

    [Fact]
    public void ABadRowIsLoggedAndLaterRowsMoveUp()
    {
        // The second row has no valid number and is dropped, so the third becomes store level 2 in
        // spite of the 7 in its first column. Spaces around 12 and the capitals of FALSE are
        // accepted.
        var game = TestGame.At(2, before: Table("1,3,false,false", "2,abc,true,false", "7, 12 ,true,FALSE"));
        Assert.StartsWith("Error: ", Assert.Single(game.Log.Errors));
        Assert.Equal("LevelData/Level12", game.Loader.urlLv);
        // Level 218 lies far beyond the two remaining rows and still gets a number, here the 3 of
        // the first row.
        Assert.Equal(3, LevelMapping.GetCorrespondLevelDev(218));
    }

    [Theory]
    [InlineData("1,7,true,true", "LevelNewV3/Level7")]
    [InlineData("1,52,true,false", "LevelData/Level52")]
    [InlineData("1,52,false,false", "LevelDataNew/Level52_new")]
    public void ARowChoosesThePath(string row, string path)
    {
        // The combined actions run from left to right. The remote flag is set in all three cases
        // but adds _new only to the LevelDataNew path; the same number under LevelData keeps its
        // plain name.
        var game = TestGame.At(1, before: Table(row) + (_ => CPlayerPrefs.SetBool("IsRemoteLevel52", true)));
        Assert.Equal(path, game.Loader.urlLv);
    }

    [Theory]
    [InlineData("true", 6f, true)]
    [InlineData("false", 5.8f, false)]
    public void BothFamiliesShowTheirQuestionInOnePlace(string isCanvas, float cameraSize, bool multiTouch)
    {
        var game = TestGame.At(1, before: Table($"1,9,{isCanvas},false"));
        Assert.Equal((cameraSize, multiTouch, TestGame.Tip), (game.World.Camera.Size, Input.MultiTouch, game.Loader.tipText));
        Assert.Equal(TestGame.Question, game.Player.Read(Assert.Single(game.Player.FindAll("question"))));
        // Distance rather than equality, because the world-space and canvas questions reach this
        // place by different layouts.
        Assert.True(Vec2.Distance(PlayLayout.QuestionCentre, game.Player.Where("question")) < 1);
    }

    [Fact]
    public void AMissingTemplateLeavesTheDisplayUsable()
    {
        var game = TestGame.At(1, before: Table("1,1,false,false", "2,999,false,false", "3,3,false,false"));
        game.Win();
        // Plain Click, because level 2 has no template and makes no copy, so ClickThrough would
        // wait for a load that never comes.
        game.Player.Click("next-with-coins");
        game.Player.Find("more levels");
        Assert.Contains("Cann't load level: 2 in resource file", game.Log.Lines);

        game.ClickThrough("skip");
        Assert.False(game.Player.Sees("more levels"));
    }

    [Fact]
    public void NothingOffersALevelBeyondTheLastThatExists()
    {
        // Only levels 1 and 2 get a template that exists, which makes 2 the last playable level
        // although the table is full length.
        var rows = Enumerable.Range(1, Const.NUM_LEVEL_IN_GAME)
            .Select(level => $"{level},{(level <= 2 ? level : 999)},false,false");
        var game = TestGame.At(2, before: Table([.. rows]));
        Assert.DoesNotContain(["skip", "pass"], game.Player.Sees);

        game.Win();
        game.Player.Click("next-with-coins");
        game.Player.Find("more levels");
        Assert.DoesNotContain(["skip", "pass", "hint", "reload"], game.Player.Sees);

        game.Player.Click("choose a level");
        // The tile of level 3 can be clicked but must not leave the scene; level 2 must still load
        // afterwards.
        game.Player.Click("level 3");
        game.Player.Wait(1);
        Assert.Equal(Const.INDEX_SCENE_SELECT_LEVEL, game.World.Scenes.Current);
        game.ClickThrough("level 2");
    }

    [Fact]
    public void ALevelOutsideTheSeriesLeadsToTheLevelSelect()
    {
        var game = TestGame.At(5);
        // The series has to be switched first, since 5 is a valid level in the main one. The
        // failed load also resets the series to MAIN.
        EventController.PlayEvent(EventType.LEVELSTORY);
        game.Loader.LoadLevel(5, false);
        game.Player.Wait(1);
        Assert.Contains("Invalid level index: 5", game.Log.Errors);
        Assert.Equal((EventType.MAIN, Const.INDEX_SCENE_SELECT_LEVEL), (EventController.event_now, game.World.Scenes.Current));
    }

    [Fact]
    public void NothingOfALevelOutlivesAReload()
    {
        var game = TestGame.At(5);
        var (level, lamp) = (game.Loader.levelGameObj!, ConstMain.instance.lampShop);
        var (lampPlace, strays) = (lamp.Position, new List<string>());
        // Each callback below is due after about two seconds. The reload comes sooner and the
        // later wait lasts three, so any that survived would have added its name to strays.
        TweenControl.GetInstance().DelayCall(level, 2, () => strays.Add("delayed call"));
        MonoUtils.instance.MoveByTime(level, (1, 1), 2, () => strays.Add("move"));
        MonoUtils.instance.OnCountDown(2, 0, 1, 0, () => strays.Add("countdown"));
        game.Main.AddActionFullScreen(() => strays.Add("full-screen button"));
        // Moves the lamp out of the level's own nodes, so that removing those alone would leave it
        // behind. After the reload there must be one lamp, at its first place.
        lamp.SetParent(ConstMain.instance.UI);
        lamp.Position = Vec2.Zero;
        // Starts a win that the reload must cancel: no tick may remain, and progress stays at (5,
        // 5).
        game.Main.TestWinGame();

        game.ClickThrough("reload");
        Assert.False(game.Player.Sees("tick"));
        game.Player.Wait(3);
        // A surviving full-screen button would catch this click and add its name.
        game.Player.Click("wrong");

        Assert.Empty(strays);
        Assert.Equal(((5, 5), Verdict.Open), (game.Progress, game.Loader.Outcome.Verdict));
        Assert.Equal(ConstMain.instance.lampShop, Assert.Single(game.Player.FindAll("lamp")));
        Assert.True(Vec2.Distance(lampPlace, ConstMain.instance.lampShop.Position) < 0.01f);
    }

    [Theory]
    [InlineData("LevelData/Level8")]
    [InlineData("LevelDataNew/Level8")]
    [InlineData("DataStoryLevel/Level3")]
    [InlineData("LevelDataSpecial/Level1")]
    public void ATemplateOpenedByItsPathReloadsAndWins(string path)
    {
        var game = new TestGame(path);
        game.Player.Find("hint");
        game.ClickThrough("reload");
        game.Win();
        game.ClickThrough("next-with-coins");
        // The first opening, the reload and the next button make one copy each, hence 3.
        Assert.Equal((3, Verdict.Open), (game.Loads, game.Loader.Outcome.Verdict));
    }

    [Fact]
    public void TheGuideOpensOnceAndGivesTheHelpButtonsBack()
    {
        var game = TestGame.At(68, unlocked: 70);
        Assert.False(game.Player.Sees("hint"));
        game.Player.Click("guide/ok");
        game.Player.Find("hint");
        game.Player.Find("skip");

        game.Player.Wait(1);
        // Loading the same level again must not bring back a guide that was already closed.
        game.Loader.LoadLevel(68, false);
        Assert.False(game.Main.guideHowToPlay.Active);
    }

    [Fact]
    public void ADialogThatThePictureCoversWhileItOpensCanStillBeClosed()
    {
        // With this value the collection dialog opens by itself shortly after the level. The short
        // wait lets the settings start to open first, so the other dialog lands on top, and Escape
        // must uncover settings that still close.
        var game = TestGame.At(6, before: _ => Prefs.NumHavePeace = 10);
        game.Player.Wait(0.15f);
        game.Main.ShowSettingDialog();
        game.Player.Wait(1);
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.CollectionDialog));

        game.Player.Tap(Key.Escape);
        game.Player.Wait(1);
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.Setting));
        game.Player.Click("close");
        Assert.False(DialogController.AnyShowing);
    }

    [Fact]
    public void ATitleOfSeveralLabelsBecomesOneQuestion()
    {
        var game = TestGame.At(5);
        var title = game.Main.levelHolderCanvas.AddChild("title").With(new MatchPosTitle());
        foreach (var words in new[] { "Lv", "How many", "eggs?" }) title.AddChild(words).Add(new Label(words));
        game.Player.Step();
        // The first label is left out and each later one is added after a space, which explains
        // the space at the front.
        Assert.Equal((" How many eggs?", PlayLayout.QuestionCentre), (game.Loader.GetQuestionText(), title.LocalPosition));
    }

    /// <summary>
    /// Parts compare as numbers: 10 is above 3, although as text "1.3.10" sorts before "1.3.3".
    /// Outer spaces are ignored, and two parts or a letter give NotComparable.
    /// </summary>
    [Theory]
    [InlineData("1.3.10", 1)]
    [InlineData(" 1.3.3 ", 0)]
    [InlineData("0.9.9", -1)]
    [InlineData("1.2", ConfigController.NotComparable)]
    [InlineData("1.x.0", ConfigController.NotComparable)]
    public void VersionsCompareByNumber(string version, int order) =>
        Assert.Equal(order, ConfigController.CompareVersion(version, "1.3.3"));
}
