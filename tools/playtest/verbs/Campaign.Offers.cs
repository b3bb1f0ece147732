namespace Trickbox.Playtest;

// What the campaign takes when it is offered: the end-of-level video, the pool party, the puzzle's pieces and the rate panel.
public sealed partial class Campaign
{
    /// <summary>Of every so many wins, one takes the end-of-level video instead of the coins of the next button.</summary>
    const int WinsPerCoinVideo = 3;

    const int WinsPerPoolVisit = 30;
    const int FirstGuestPrice = 100, GuestPrice = 500;

    /// <summary>On the end screen, now and then: the end-of-level video, which pays more than the next button.</summary>
    bool TakeTheEndOfLevelVideo()
    {
        if (Wins % WinsPerCoinVideo != 0 || !Player.Sees("coin-video") || !Once("coin video", Wins)) return false;
        coins.Expect(Const.NUM_GOLD_CREDIT_REWARD_END_LEVEL, "the end-of-level video");
        Player.Click("coin-video");
        SitThroughTheVideo();
        return true;
    }

    /// <summary>On the end screen, now and then: one more guest for the pool party, for coins or, every other one, a video.</summary>
    bool InviteAGuest()
    {
        if (Wins % WinsPerPoolVisit != 0 || !Player.Sees("pool-party") || !Once("pool party", Wins)) return false;
        Player.Click("pool-party");
        Player.Wait(0.5f);
        var invites = Enumerable.Range(0, Prefs.DataPoolPartyEvent.Split('|').Length)
            .Select(guest => $"invite {guest}").Where(Player.Sees).ToList();
        if (invites.Count > 0)
        {
            Player.Click(invites[0]);
            var price = guestsInvited == 0 ? FirstGuestPrice : GuestPrice;
            if (guestsInvited++ % 2 == 0 && CurrencyController.GetBalance() >= price)
            {
                if (Player.Read("buy") != $"{price}") throw new PlaytestException($"a guest is priced {Player.Read("buy")}");
                coins.Expect(-price, "a guest");
                Player.Click("buy");
            }
            else
            {
                Player.Click("watch");
                SitThroughTheVideo();
            }
            Player.Wait(1);
        }
        Player.Click("close");
        Player.Wait(1);
        return true;
    }

    /// <summary>
    /// Lets the pieces that wins have earned be placed, and on every other picture buys the missing ones by video, one by one.
    /// </summary>
    void FillIn(CollectionDialog album)
    {
        Player.WaitUntil(() => !album.objBlockUI.Active, "the album to place its pieces");
        var picture = Prefs.CurrentIdPicture;
        while (IsCompletedByVideo(picture) && Prefs.CurrentIdPicture == picture && MissingPiece(album, picture) is { } piece)
        {
            Player.Click(piece);
            SitThroughTheVideo();
            Player.Wait(1);
        }
        Player.Click("close");
    }

    static bool IsCompletedByVideo(int picture) => picture % 2 == 0;

    Node? MissingPiece(CollectionDialog album, int picture) => album.containerDic.GetAllInChildren<PictureItem>()
        .FirstOrDefault(page => page.id == picture)?.imgPeaces.Select(piece => piece.Node).FirstOrDefault(Player.IsVisible);

    /// <summary>The top mark, which leads on to the store.</summary>
    void Rate()
    {
        Player.Click("star 5");
        Player.Click("rate");
        if (Player.Sees("rate panel")) throw new PlaytestException("the rate panel stayed after a rating");
    }

    void SitThroughTheVideo()
    {
        Player.Find("video card");
        Player.WaitUntil(() => !AdCard.IsUp && !ScreenFader.instance.loadingOverlay.Active, "the video to end");
    }
}
