/*
 * Plays the scratch card collection in the running game: a video brings the eraser, rubbing
 * uncovers a picture piece by piece, and the record in Prefs must agree with the page on show.
 * Opened starts with the guide done and a chosen page and record, while TestGame.At(12) alone
 * leads into the guide first. Reopened restarts the game and opens the cards again, so whatever is
 * asserted after it has survived in the save.
 */
namespace Trickbox.Tests;

public class ScratchCollectionTests
{
    static CollectionDialogV3 Collection => MainController.Instance!.CollectionDialog!;
    static List<PictureCollecionModel> Saved => CollectionModel.Load()!.pictureCollecionModel;

    [Fact]
    public void AllFivePicturesCanBeScratchedWithRestartsInBetween()
    {
        var game = TestGame.At(12);
        game.Player.Click("scratch cards");
        for (var picture = 0; picture < Const.NUM_PICTURE_COLECTION; picture++)
        {
            Watch(game);
            for (var cover = 0; cover < 5; cover++) ScratchCover(game);
            game = Reopened(game);
            // One video pays for five covers: after the restart five are gone, no free ones are
            // left and the eraser is away, so the rest of the picture needs a second video.
            Assert.Equal((picture, 5, 0), (Collection.CurItemShow, Saved[picture].currentPic, Saved[picture].freeUnlock));
            Assert.False(game.Player.Sees("eraser"));

            Watch(game);
            while (!Saved[picture].isFull) ScratchCover(game);

            // The next picture is reached both by waiting and by leaving before the frame has faded in.
            if (picture % 2 == 0) game.Player.Wait(3);
            else game = Reopened(game);
            // Pictures 0, 2 and 4 take the waiting way, 1 and 3 the restart. The page moves on by
            // one, but after picture 4 there is no next, so it stays at 4.
            Assert.Equal(Math.Min(picture + 1, 4), Collection.CurItemShow);
        }

        game = Reopened(game);
        Assert.True(game.Main.GetFullAllCollection());
        for (var page = 4; page > 0; page--) game.Player.Click("back_btn");
        Assert.Equal(0, Collection.CurItemShow);
        Assert.All(["cover", "reward_btn", "eraser", "back_btn"], name => Assert.False(game.Player.Sees(name), name));
    }

    [Fact]
    public void TheGuideLoopsGrantsNothingAndLeavesTheStoryButtonAlone()
    {
        var game = TestGame.At(12);
        game.Player.Click("scratch cards");
        var stamps = game.Main.CollectionGuideDialogV3!.trasParentMask;
        // A second round shows that the sample is covered and scratched again, not just once.
        for (var round = 0; round < 2; round++)
        {
            game.Player.WaitUntil(() => stamps.Children.Count > 100, "the hand to scratch");
            game.Player.WaitUntil(() => stamps.Children.Count == 0, "the sample to be covered again");
        }

        game.Player.Tap(Key.Escape);
        game.Player.Wait(1);
        Assert.False(game.Player.Sees("sample") || game.Player.Sees("story") || DialogController.AnyShowing);
        // The guide coming up again shows that leaving it did not count as finishing it.
        game.Player.Click("scratch cards");
        Assert.True(game.Player.Sees("sample"));
    }

    [Fact]
    public void PressesNeitherComeThroughAnOverlayNorGoThroughToTheLevel()
    {
        var game = Opened(counter: 2);
        var player = game.Player;
        var levelFeltATouch = false;
        // Looks at every step and latches, so a touch that lasts a single step is still caught at
        // the end.
        player.Stepped += () => levelFeltATouch |= Input.FirstTouch is not null;
        // The places are taken while the buttons are in the open; later clicks go to those points
        // whatever lies over them.
        Vec2[] buttons = [player.Where("back_btn"), player.Where("close_btn")];

        // Without auto-hide the loading overlay stays until HideLoading, so both clicks and the
        // Escape fall on it.
        ScreenFader.instance.ShowLoading(autoHideLoading: false);
        foreach (var button in buttons) player.Click(button);
        player.Tap(Key.Escape);
        ScreenFader.instance.HideLoading();
        player.Click("reward_btn");
        player.Find("video card");
        foreach (var button in buttons) player.Click(button);
        ScratchCover(game);

        // Still page 2 with one cover gone: no press turned the page or closed the cards, and the
        // video still paid out.
        Assert.Equal((2, 1, false), (Collection.CurItemShow, Saved[2].currentPic, levelFeltATouch));
        player.Click("close_btn");
        player.Wait(1);
        Assert.True(player.Sees("skip") && !player.Sees("scratch card"));
    }

    [Fact]
    public void TheEraserStillWorksAfterTheLevelBehindItIsLost()
    {
        var game = Opened(counter: 0);
        Watch(game);
        game.Loader.levelGameObj!.Require<LevelEndedDisplay>().LoseAndReload(Vec2.Zero);
        game.Player.Wait(TestGame.MarkTime);

        Assert.True(Collection.Tool.Require<DragObject>().Interactable);
        ScratchCover(game);
    }

    /// <summary>
    /// The rows are no JSON, a missing list, a null list, one entry where five are needed, and a
    /// null among five. None is repaired in part: the fourth loses its currentPic of 2 and starts
    /// at 0 like the others.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"pictureCollecionModel":null}""")]
    [InlineData("""{"pictureCollecionModel":[{"index":0,"currentPic":2,"freeUnlock":3,"isFull":false}]}""")]
    [InlineData("""{"pictureCollecionModel":[null,{},{},{},{}]}""")]
    public void AnUnreadableRecordStartsAfresh(string record)
    {
        Opened(counter: 0, record);
        Assert.StartsWith(
            """{"pictureCollecionModel":[{"index":0,"currentPic":0,"freeUnlock":0,"isFull":false},{"index":1,""",
            Prefs.DataPicColletion);
    }

    static TestGame Opened(int counter, string record = "") => Open(TestGame.At(12, before: _ =>
        (Prefs.IsRewardDoneGuideCollection, Prefs.CurrentIdPictureCollection, Prefs.DataPicColletion) = (true, counter, record)));

    static TestGame Reopened(TestGame game) => Open(game.Restart());

    static TestGame Open(TestGame game)
    {
        game.Player.Click("scratch cards");
        game.Player.Wait(0.5f);
        return game;
    }

    static void Watch(TestGame game)
    {
        game.Player.Click("reward_btn");
        // The guide can be up before any collection dialog exists, so a null dialog counts as not
        // ready yet.
        game.Player.WaitUntil(() => MainController.Instance!.CollectionDialog?.Tool.Active == true, "the eraser");
        game.Player.Wait(0.5f);
    }

    static void ScratchCover(TestGame game)
    {
        // The cover is held on to, because a new search after the rub could find the next one,
        // which is still active.
        var cover = game.Player.Find("cover");
        game.Player.Rub("eraser", cover, rowGap: 60);
        Assert.False(cover.Active);
    }
}
