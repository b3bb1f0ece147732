namespace Trickbox.Game;

/// <summary>Asks for the video that doubles a day cell's prize.</summary>
public sealed class RewardDaily : RewardDailyWhenHasAds
{
    public void OnClick(DayElement dayElement)
    {
        DailyRewardDialog.Instance?.dayElement = dayElement;
        OnClick();
    }
}
