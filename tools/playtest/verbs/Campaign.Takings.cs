namespace Trickbox.Playtest;

// What the campaign has taken besides the wins, and where the rules put it at the end.
public sealed partial class Campaign
{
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
