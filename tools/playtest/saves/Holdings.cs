namespace Trickbox.Playtest;

/// <summary>
/// What a save holds that a player would miss if it were lost, or notice if it came twice: wins, coins, pieces, unlocks. Coins
/// and hints still in the air count as held, since the next start pays them.
/// </summary>
sealed record Holdings(
    bool Consent,
    int MainUnlocked,
    int SpecialUnlocked,
    int StoryUnlocked,
    int StoryStages,
    bool StoryOpened,
    long Coins,
    long Hints,
    int Passes,
    int Picture,
    int PiecesHeld,
    int PiecesPlaced,
    int ScratchPictures,
    int CoversScratched,
    int CoversToScratch,
    int PoolGuests)
{
    /// <summary>Of the save of the world that runs now.</summary>
    public static Holdings Read()
    {
        var store = SettingsStore.Current;
        var covers = CollectionModel.Load()?.pictureCollecionModel ?? [];
        return new(
            CUtils.GetStateCheckPolicy(),
            Prefs.GetUnlockedLevel(EventType.MAIN),
            Prefs.GetUnlockedLevel(EventType.SPECIAL),
            Prefs.GetUnlockedLevel(EventType.LEVELSTORY),
            Prefs.UnlockLevelStory,
            CUtils.IsUnlockAllStoryLevel(),
            (long)CurrencyController.GetBalance() + Unpaid.Coins,
            (long)store.GetInt(PrefKeys.CURRENT_HINT_AVAILABLE) + Unpaid.Hints,
            store.GetInt(PrefKeys.CURRENT_PASS_AVAILABLE),
            Prefs.CurrentIdPicture,
            Prefs.NumHavePeace,
            CUtils.GetAllPeacesPicturesEarn().Sum(pieces => pieces.Count),
            Prefs.CurrentIdPictureCollection,
            covers.Sum(picture => picture.currentPic),
            covers.Sum(picture => picture.freeUnlock) + Prefs.NumClearEarnByReward,
            Prefs.DataPoolPartyEvent.Split('|').Count(guest => guest == "1"));
    }

    /// <summary>"Coins 300, not 500": each holding in which the two differ.</summary>
    public IEnumerable<string> Differences(Holdings other)
    {
        string[] mine = Fields(this), theirs = Fields(other);
        return mine.Zip(theirs).Where(pair => pair.First != pair.Second).Select(pair => $"{pair.First}, not {Value(pair.Second)}");
    }

    public override string ToString() => string.Join("  ", Fields(this));

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static Holdings Parse(string text)
    {
        var values = text.Split("  ").Select(Value).ToArray();
        int Int(int i) => int.Parse(values[i]);
        return new(values[0] == "True", Int(1), Int(2), Int(3), Int(4), values[5] == "True", long.Parse(values[6]),
            long.Parse(values[7]), Int(8), Int(9), Int(10), Int(11), Int(12), Int(13), Int(14), Int(15));
    }

    static string Value(string field) => field[(field.LastIndexOf(' ') + 1)..];

    static string[] Fields(Holdings h) =>
    [
        $"consent {h.Consent}", $"main {h.MainUnlocked}", $"special {h.SpecialUnlocked}", $"story {h.StoryUnlocked}",
        $"story-stages {h.StoryStages}", $"story-opened {h.StoryOpened}", $"coins {h.Coins}", $"hints {h.Hints}",
        $"passes {h.Passes}", $"picture {h.Picture}", $"pieces-held {h.PiecesHeld}", $"pieces-placed {h.PiecesPlaced}",
        $"scratch-pictures {h.ScratchPictures}", $"covers-scratched {h.CoversScratched}",
        $"covers-to-scratch {h.CoversToScratch}", $"pool-guests {h.PoolGuests}",
    ];
}
