namespace Trickbox.Playtest;

// What the campaign does at the start of a main level, now and then, before it plays it: a night passes, the daily gift,
// the scratch cards and a hint.
public sealed partial class Campaign
{
    /// <summary>Every so many main levels the night passes while the game lies minimised, so that a new gift is due.</summary>
    const int LevelsADay = 40;

    const int FirstHintLevel = 7, LevelsPerHint = 25;
    const int FirstScratchLevel = 12, LevelsPerScratchVisit = 40;

    /// <summary>Videos at each visit to the scratch cards.</summary>
    const int ScratchVideosAVisit = 1;

    /// <summary>The gift boxes, one of which holds a hint and no coins.</summary>
    const int GiftBoxes = 3;

    static readonly int[] GiftPrizes = [10, 15, DailyElement.HintValue];

    /// <summary>The errands already run, by name and main level, so that a reload does not run them again.</summary>
    readonly HashSet<(string Errand, int Level)> done = [];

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
}
