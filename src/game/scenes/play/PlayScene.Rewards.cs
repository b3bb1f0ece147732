using static Trickbox.Game.PlayLayout;

namespace Trickbox.Game;

// The ways into the daily reward and the bonus.
public static partial class PlayScene
{
    /// <summary>Between the level's number and reload.</summary>
    const float BonusX = 124;

    static void BuildRewards(MainController main, Node ui)
    {
        var gift = Ui.IconButton(main.bottomUIBlock, "gift", "ui/gift", (0, BottomBarY), main.ShowDailyRewardDialog);
        main.giftButton = gift.Node;
        var badge = Ui.Card(gift.Look().Face, "gift due", (29, 29), Vec2.All(34), Palette.Red, radius: 17);
        badge.OutlineWidth = 4;
        Ui.Text(badge.Node, "(text)", "!", (0, 1), 22, Palette.White);
        gift.Node.Add(new GiftBadge(badge.Node.With(new Idling { Pulse = 0.08f, Period = 1.2f })));

        // It goes with the level's number, and so stays off the end screen, whose coins its restart would throw away.
        var holder = main.txtLvWorldSpace.Node.AddChild("bonus holder", (BonusX, 0));
        BonusTemplate.BuildButton(holder, open: BonusTemplate.BuildPanel(ui).Show);
    }
}
