/*
 * Reports its showing to analytics with the level being played, and has the play scene push its
 * event after closing; without a play scene both are skipped.
 */
namespace Trickbox.Game;

/// <summary>Offers the special level.</summary>
public sealed class SpecialDialog : Dialog
{
    public override void Close()
    {
        base.Close();
        Singleton<MainController>.Current?.PushEvent();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        if (Singleton<MainController>.Current is not { } main) return;
        FirebaseAnalyticsController.Instance.PostEventSaveTheGirlShow(main.CurrentLevelPlaying);
    }
}
