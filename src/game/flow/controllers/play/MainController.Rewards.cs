namespace Trickbox.Game;

// The ways into the daily reward and the pass dialog, and the coin counter's part in them.
public sealed partial class MainController
{
    /// <summary>The ticket beside skip, which comes and goes with it.</summary>
    public Node btnPassTicket = null!;

    /// <summary>The daily reward's button, which makes room for the end buttons.</summary>
    public Node giftButton = null!;

    /// <summary>Passes are for the main series, and for a level that can still be skipped.</summary>
    public bool CanPass => InMainSeries && btnPass.Active;

    public void ShowPassDialog() => Dialogs.ShowDialog(DialogType.PassLevel, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);
    public void ShowDailyRewardDialog() => Dialogs.ShowDialog(DialogType.DailyReward, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);

    /// <summary>Takes the counter back from over the dialogs; only the end screen keeps it in view.</summary>
    internal void LowerCoinCounter()
    {
        Singleton<MonoUtils>.Current?.SetIndicatorGold_PlayerDown();
        tranformGold.Active = IsEndScreenUp;
    }
}
