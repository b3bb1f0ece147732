namespace Trickbox.Game;

/// <summary>Marks the gift button while the day's box is waiting.</summary>
public sealed class GiftBadge(Node badge) : Component
{
    DateTime dayChecked;

    protected override void OnUpdate()
    {
        // A window can stay open over midnight, without the start or the return that would otherwise notice.
        if (Clock.Now.Date != dayChecked)
        {
            dayChecked = Clock.Now.Date;
            DialogControllerNew._instance.CheckForNewDay(1);
        }
        badge.Active = Prefs.IsCollectedDailyReward == 0;
    }
}
