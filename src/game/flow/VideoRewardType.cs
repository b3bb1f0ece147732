namespace Trickbox.Game;

/// <summary>What a rewarded video is watched for. Some of the first nine are offered nowhere, and grant nothing.</summary>
public enum VideoRewardType
{
    IN_GAME = 0,
    SPIN = 1,
    DAILY_REWARD = 2,
    COME_BACK = 3,
    END_LEVEL = 4,
    WATCH_VIDEO = 5,
    IN_GAME_REWARD_EXTRA = 6,
    END_GAME_BONUS_REWARD = 7,
    POP_UP = 8,
    HINT_GAME = 9,
    REWARDED_PICTURE = 10,
    PASS_LEVEL = 11,
    EVENT_SPECIAL = 12,
    PLAY_MORE = 13,
    REWARDED_COLECTION = 14,
    REWARDED_GUIDECOLECTION = 15,
    EVENT_LEVELSTORY = 16,
    OPEN_POLL_PARTY_ITEM = 17,
}
