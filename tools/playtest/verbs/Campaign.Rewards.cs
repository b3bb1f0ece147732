namespace Trickbox.Playtest;

// What the campaign takes on its way, beside the levels and the event offers, and when.
public sealed partial class Campaign
{
    /// <summary>Every so many main levels the night passes while the game lies minimised, so that a new gift is due.</summary>
    const int LevelsADay = 40;

    const int FirstHintLevel = 7, LevelsPerHint = 25;
    const int FirstScratchLevel = 12, LevelsPerScratchVisit = 40;

    /// <summary>Videos at each visit to the scratch cards.</summary>
    const int ScratchVideosAVisit = 1;

    /// <summary>Of every so many wins, one takes the end-of-level video instead of the coins of the next button.</summary>
    const int WinsPerCoinVideo = 3;

    const int WinsPerPoolVisit = 30;
    const int FirstGuestPrice = 100, GuestPrice = 500;

    /// <summary>The gift boxes, one of which holds a hint and no coins.</summary>
    const int GiftBoxes = 3;

    static readonly int[] GiftPrizes = [10, 15, DailyElement.HintValue];

    /// <summary>The errands already run, by name and main level, so that a reload does not run them again.</summary>
    readonly HashSet<(string Errand, int Level)> done = [];

    /// <summary>Unlocks granted and covers scratched, by scratch card.</summary>
    readonly int[] scratchUnlocks = new int[Const.NUM_PICTURE_COLECTION], scratched = new int[Const.NUM_PICTURE_COLECTION];

    int gifts, guestsInvited, coversPerCard;

    /// <summary>What the daily gifts have given besides coins. Nothing in the campaign spends them.</summary>
    (int Hints, int Passes) stock;

    /// <summary>What the player has got besides the wins.</summary>
    public string Takings
    {
        get
        {
            var pictures = Enumerable.Range(0, Const.numPicture).Count(DialogControllerNew._instance.CheckFullPeace);
            var covers = scratched.Sum();
            var guests = Prefs.DataPoolPartyEvent.Split('|').Count(seat => seat == "1");
            return $"{gifts} daily gifts, {pictures} whole puzzle pictures, {covers} scratch covers, {guests} pool guests";
        }
    }

    /// <summary>Runs the errands due at the start of this main level.</summary>
    /// <returns>Whether it did anything, and so let the level run on.</returns>
    bool RunAnErrand()
    {
        if (EventController.event_now != EventType.MAIN) return false;
        var level = Prefs.currentLevel;
        var ran = false;
        if (level % LevelsADay == LevelsADay / 2 && Once("night", level)) ran |= SleepOnIt();
        if (Player.Sees("gift due")) ran |= OpenTheGift();
        if (level % LevelsPerScratchVisit == FirstScratchLevel && Once("scratch", level)) ran |= Scratch();
        if (level % LevelsPerHint == FirstHintLevel && Player.Sees("hint corner/hint") && Once("hint", level))
        {
            Player.Click("hint corner/hint");
            SitThroughTheVideo();
            ran = true;
        }
        return ran;
    }

    bool Once(string errand, int level) => done.Add((errand, level));

    bool SleepOnIt()
    {
        game.World.Pause();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.World.Resume();
        Player.Wait(1);
        return true;
    }

    /// <summary>Picks a box, and then takes the doubled prize of the day's cell by video; the dialog then closes itself.</summary>
    bool OpenTheGift()
    {
        Player.Click("bottom bar/gift");
        Player.Click($"box {gifts++ % GiftBoxes}");
        var prize = int.Parse(Player.Read("(boxes)/(prize)"));
        if (!GiftPrizes.Contains(prize)) throw new PlaytestException($"a gift box held {prize}");
        coins.Expect(prize == DailyElement.HintValue ? 0 : prize, "the gift box");

        var claim = Player.Find("claim double");
        var day = claim.Parent!.Require<DayElement>();
        coins.Expect(day.GivesCoins ? 2 * day.numberCoinInDay : 0, "the day's cell, doubled");
        stock = (
            stock.Hints + (prize == DailyElement.HintValue ? 1 : 0) + (day.GivesHints ? 2 : 0),
            stock.Passes + (day.GivesPasses ? 2 : 0));
        Player.Click(claim);
        SitThroughTheVideo();
        Player.WaitUntil(() => !DialogController.AnyShowing, "the daily gift to close itself");
        return true;
    }

    /// <summary>Opens the scratch cards, takes the guide's video or one more, and scratches every cover it may.</summary>
    bool Scratch()
    {
        if (!Player.Sees("bottom bar/scratch cards")) return false;
        var main = MainController.Instance!;
        Player.Click("bottom bar/scratch cards");
        Player.Wait(0.5f);
        if (main.CollectionGuideDialogV3 is not null)
        {
            Player.Click(Player.Find(ScratchWindow.RewardName));
            SitThroughTheVideo();
            scratchUnlocks[0] += CollectionDialogV3.UnlocksPerVideo;
        }

        for (var videos = 0; ;)
        {
            Player.WaitUntil(() => main.CollectionDialog is not null, "the scratch cards");
            var cards = main.CollectionDialog!;
            var canScratch = Player.TryWaitUntil(() => cards.Tool.ActiveInHierarchy && cards.dragObject.Interactable, 4);
            if (canScratch)
            {
                // The eraser may still be on its way back to its place.
                Player.Wait(0.5f);
                var (card, cover) = (cards.CurItemShow, Player.Find("cover"));
                coversPerCard = cards.ShownItem.items.Count;
                Player.Rub("eraser", cover, rowGap: 60);
                if (cover.Active) throw new PlaytestException($"scratch card {card}: the eraser left its cover on");
                scratched[card]++;
            }
            else if (Player.Sees(ScratchWindow.RewardName) && videos++ < ScratchVideosAVisit)
            {
                scratchUnlocks[cards.CurItemShow] += CollectionDialogV3.UnlocksPerVideo;
                Player.Click(ScratchWindow.RewardName);
                SitThroughTheVideo();
            }
            else break;
        }
        Player.Click(ScratchWindow.CloseName);
        Player.Wait(1);
        return true;
    }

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

    /// <summary>Where the rules put the collections and the stocks after a whole campaign.</summary>
    void CheckTakings()
    {
        List<string> wrong = [];
        var stockNow = (HintController.Instance.CurrentHint, PassController.Instance.CurrentPass);
        if (stockNow != stock) wrong.Add($"the daily gifts gave (hints, passes) {stockNow}, not {stock}");

        // Wins earn all but the two important pieces of each picture, five wins a picture, and videos those two.
        var isWholeStore = Prefs.GetUnlockedLevel(EventType.MAIN) > Const.NUM_LEVEL_IN_GAME;
        if (isWholeStore && (Prefs.CurrentIdPicture, Prefs.NumHavePeace) != (Const.numPicture, 0))
            wrong.Add($"the puzzle stands at picture {Prefs.CurrentIdPicture} with {Prefs.NumHavePeace} pieces to place");
        foreach (var picture in Enumerable.Range(0, Prefs.CurrentIdPicture))
        {
            var pieces = DialogControllerNew._instance.GetCountPeaceUnlock(picture);
            var expected = IsCompletedByVideo(picture) ? Const.numPeaces : Const.numPeaces - 2;
            if (pieces != expected) wrong.Add($"picture {picture} has {pieces} pieces, not {expected}");
        }

        var cards = CollectionModel.Load()?.pictureCollecionModel ?? [];
        foreach (var (card, record) in cards.Index())
        {
            var (unlocksLeft, full) = (scratchUnlocks[card] - scratched[card], scratched[card] == coversPerCard);
            if ((record.currentPic, record.freeUnlock, record.isFull) != (scratched[card], unlocksLeft, full))
                wrong.Add($"scratch card {card} is {record.currentPic} covers in with {record.freeUnlock} unlocks left"
                    + $"{(record.isFull ? ", full" : "")}: after {scratched[card]} covers and {scratchUnlocks[card]} unlocks");
        }
        var fullCards = scratched.Count(count => count == coversPerCard);
        if (cards.Count != Const.NUM_PICTURE_COLECTION || Prefs.CurrentIdPictureCollection != fullCards)
            wrong.Add($"the scratch cards count {Prefs.CurrentIdPictureCollection} full, not {fullCards}");

        var guests = Prefs.DataPoolPartyEvent.Split('|').Count(seat => seat == "1");
        if (guests != guestsInvited) wrong.Add($"{guests} guests came to the pool party, not {guestsInvited}");

        if (wrong.Count > 0) throw new PlaytestException(string.Join("; ", wrong));
    }
}
