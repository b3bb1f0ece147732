/*
 * Plays the picture album, where wins bring pieces and videos buy the remaining ones. Prefs holds
 * the current picture and the number of pieces still to be placed, while CUtils keeps the earned
 * pieces of each picture. Collecting prepares that state before the game starts, AwaitPlacing
 * waits until the album has finished placing, and the tests then read the saved state, often after
 * a Restart.
 */
namespace Trickbox.Tests;

public class PicturePuzzleTests
{
    static CollectionDialog Album => DialogController.instance.GetCollectionDialog()!;

    [Fact]
    public void FiveWinsAndTwoVideosCompleteAPictureThatOutlastsARestart()
    {
        var game = TestGame.At(12, before: _ => Prefs.IsSendEventPicture_First = false);
        // Five wins bring ten pieces. The level's dialog is closed by hand so that the next-level
        // button can be reached.
        for (var wins = 0; wins < 5; wins++)
        {
            game.Win();
            game.Player.Wait(1);
            DialogController.instance.CloseCurrentDialog();
            game.ClickThrough("next-with-coins");
        }
        AwaitPlacing(game);
        // Pieces 6 and 7 are left out: they do not come from wins and glow until a video is
        // watched for each.
        Assert.Equal([0, 1, 2, 3, 4, 5, 8, 9, 10, 11], Earned(0));
        Assert.Equal(2, game.Player.FindAll("glow").Count);

        game = game.Restart();
        AwaitPlacing(game);
        // The piece keeps its own resting place from the table after a restart.
        Assert.Equal(Const.lstPosLocalImportantPeaceCustom[0][0], game.Player.Find("piece 6").AnchoredPosition);
        WatchVideoOn(game, "piece 6");
        WatchVideoOn(game, "piece 7");
        game.Player.Find("confetti");
        Close(game);

        game.Restart();
        // The twelfth piece completes picture 0, so picture 1 becomes current while the first
        // keeps all its pieces.
        Assert.Equal((1, 12, true), (Prefs.CurrentIdPicture, Earned(0).Count, Prefs.IsSendEventPicture_First));
    }

    /// <summary>
    /// In the first row the album is left after 4 of 10 pieces, so 6 stay pending. The second has
    /// 11 in all and leaves at 10, so 1 stays pending.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 4)]
    [InlineData(9, 2, 4, 10)]
    public void LeavingWhilePiecesArePlacedLosesNone(int earned, int pending, int picture, int leaveAt)
    {
        var game = Collecting(picture, earned, pending);
        game.Player.WaitUntil(() => Earned(picture).Count == leaveAt, "pieces to be placed");
        Album.DoClose();
        game.Player.Step();
        // Each placed piece moves from the pending number to the earned list, so the two always
        // add up to the same total.
        Assert.Equal((picture, earned + pending - leaveAt), (Prefs.CurrentIdPicture, Prefs.NumHavePeace));

        AwaitPlacing(game.Restart());
        Assert.Equal((earned + pending, 0), (Earned(picture).Count, Prefs.NumHavePeace));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void OnlyAnAutomaticOpeningMovesOnFromTenPieces(bool byPlayer, int pictureAfter)
    {
        // With level 13 already unlocked the album waits for the click; at 12 it opens by itself.
        // Both end with ten pieces, but only the automatic opening goes on to picture 3.
        var game = Collecting(picture: 2, earned: 8, pending: 2, unlocked: byPlayer ? 13 : 12);
        if (byPlayer) game.Player.Click("picture");
        AwaitPlacing(game);
        Close(game);
        Assert.Equal((pictureAfter, 10), (Prefs.CurrentIdPicture, Earned(2).Count));
    }

    [Fact]
    public void PagesTurnByArrowSwipeAndWheelAndOnlyAClickBuysAPiece()
    {
        var game = Collecting(picture: 9, earned: 0, pending: 0);
        var player = game.Player;
        player.Click("pictures");
        AwaitPlacing(game);
        // The stored picture is 9, but the album opens on page 8, as the step back to 7 shows, and
        // there is no page after it.
        Assert.False(player.Sees("album/next"));

        TurnsTo(7, () => player.Click("previous"));
        TurnsTo(6, () => player.Drag((-200, 0), (200, 0), seconds: 0.6f));
        // A slow drag of 100 is too short and the page springs back, whereas the quick flick below
        // turns it.
        TurnsTo(6, () => player.Drag((0, 0), (100, 0), seconds: 0.6f));
        TurnsTo(7, () => player.Flick((100, 0), (-160, 0), seconds: 0.1f));
        TurnsTo(6, () => player.Wheel((0, 0), 1));
        // The gestures pass over the pieces, and none of them may count as a click that starts a
        // video.
        Assert.Equal(0, Prefs.CountWatchRewardPicture);

        WatchVideoOn(game, Album.containerDic.Children[6]["piece 7"]);
        Assert.Equal([7], Earned(6));
        // A piece bought on an older page goes to that page's picture and leaves the current one
        // alone.
        Assert.Equal(9, Prefs.CurrentIdPicture);

        void TurnsTo(int page, Action turn)
        {
            turn();
            player.Wait(1);
            // A page has been turned to when it rests at the centre, x = 0, within one unit.
            Assert.Equal(0, player.Where(Album.containerDic.Children[page]).X, tolerance: 1f);
        }
    }

    [Fact]
    public void TheBackKeyCannotCloseTheAlbumOnAVideoThatIsStillLoading()
    {
        var game = Collecting(picture: 0, earned: 0, pending: 0);
        var ads = ServiceTesting.Local.Mediation;
        // With no video to be had, the click on the piece stays waiting, and the back key must not
        // close the album in that time. Once a video arrives, the piece that was clicked is still
        // the one earned.
        ads.Rewarded.Fill = ads.Interstitial.Fill = false;
        game.Player.Click("picture");
        AwaitPlacing(game);
        game.Player.Click("piece 4");
        game.Player.Tap(Key.Escape);
        game.Player.Wait(2);

        ads.Rewarded.Fill = true;
        game.Player.WaitUntil(() => Prefs.CountWatchRewardPicture > 0, "the video");
        Assert.Equal([4], Earned(0));
    }

    [Fact]
    public void TheSinglePictureFormPlacesPiecesAndMovesOnWhenComplete()
    {
        var game = Collecting(picture: 1, earned: 10, pending: 2);
        DialogController.instance.ShowDialog(PuzzleTemplates.SinglePicture().Require<PictureDialog>());
        game.Player.Wait(2);
        // The two pending pieces bring the picture from 10 to 12, so the next one becomes current.
        Assert.Equal((2, 12), (Prefs.CurrentIdPicture, Earned(1).Count));
        Assert.False(game.Player.Sees("piece 7"));
    }

    static List<int> Earned(int picture) => [.. CUtils.GetLstPeacesById(picture).Order()];

    static TestGame Collecting(int picture, int earned, int pending, int unlocked = 12) => TestGame.At(12, unlocked, _ =>
    {
        (Prefs.CurrentIdPicture, Prefs.NumHavePeace) = (picture, pending);
        // The list of missing pieces is built again each time round, so its first entry is always
        // the next one not yet earned. The number asked for must not exceed the ordinary pieces of
        // that picture, or there is no first entry.
        for (var n = 0; n < earned; n++) CUtils.SetLstEarnedPeaces(picture, Pieces.Missing(picture, important: false)[0]);
    });

    /// <summary>
    /// The pattern is false for a missing album as well as for a blocked one, so this waits for the
    /// opening and the placing alike.
    /// </summary>
    static void AwaitPlacing(TestGame game) => game.Player.WaitUntil(() => Album is { objBlockUI.Active: false }, "the album");

    static void WatchVideoOn(TestGame game, Spot piece)
    {
        // The count before the click is kept because earlier videos may already have raised it.
        var watched = Prefs.CountWatchRewardPicture;
        game.Player.Click(piece);
        game.Player.WaitUntil(() => Prefs.CountWatchRewardPicture > watched, "the video");
        game.Player.Wait(1);
    }

    static void Close(TestGame game)
    {
        game.Player.Click("close");
        game.Player.Wait(1);
        // Closing the album must not leave or bring up another dialog.
        Assert.False(DialogController.AnyShowing);
    }
}
