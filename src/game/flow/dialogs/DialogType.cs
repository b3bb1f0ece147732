namespace Trickbox.Game;

/// <summary>The dialogs that <see cref="DialogController"/> can open by name.</summary>
public enum DialogType
{
    Setting = 0,
    RewardedVideo = 2,
    DailyReward = 3,
    watchVideoDialog = 4,

    /// <summary>The hint.</summary>
    GlassSuggest = 6,
    Glass1Suggest = 7,
    PassLevel = 8,
    QuitGame = 9,
    Win = 10,
    Rate = 11,
    BonusReward = 12,
    NoInternetDialog = 13,
    CollectionDialog = 14,
    EventSpecial = 15,
    SurveyDialog = 16,
    LevelStoryDialog = 17,
    PoolPartyDialog = 18,
}
