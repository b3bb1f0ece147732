namespace Trickbox.Game;

/// <summary>Where a flying coin comes from.</summary>
public enum CategoryGoldFly
{
    coinHint,
    claim_video_reward,
    coinEndGame,
    coinLikeDislike,
    coinDailyReward,
    coinExtraBonus,
}
