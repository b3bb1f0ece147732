/*
 * Builds the controls around a level and stores them in MainController's fields for the game's
 * scripts to use. BuildHeader also makes the hint corner and the coin counter, while
 * BuildBottomBar adds the bar and the ways to skip. Both need main.uiCanVasGroup to be set
 * already. They in turn must run before BuildRewards, which hangs its buttons on the bottom bar
 * and the level number.
 */
using static Trickbox.Game.PlayLayout;

namespace Trickbox.Game;

// The header, the bottom bar and the testers' buttons.
public static partial class PlayScene
{
    static void BuildHeader(MainController main)
    {
        var display = main.uiCanVasGroup;
        // The question has a node of its own beside the header, so either can be hidden without
        // the other.
        main.objTitle = display.AddChild("title");
        main.txtTitleWorldSpace = Question(main.objTitle, "");

        var header = display.AddChild("header", (0, HeaderY));
        Ui.IconButton(header, "levels", "ui/grid", (-OuterX, 0), main.OnSelectLevelClick);
        main.settingBtn = Ui.IconButton(header, "settings", "ui/gear", (-InnerX, 0), main.ShowSettingDialog).Node;
        main.txtLvWorldSpace = header.AddChild("level number", size: (310, 60))
            .Add(new Label { FontSize = 34, Wrap = false, ShrinkToFit = true });
        main.tranformGold = CoinCounter(header);

        // A level that has blocked the input and then gone wrong can always be started again.
        main.btnReload = Ui.IconButton(header, "reload", "ui/reload", (InnerX, 0), main.ReloadLevel).Node;
        main.btnReload.Layer = Layers.AboveBlocker;
        BuildHint(main, header.AddChild("hint corner", (OuterX, 0)));
    }

    /// <summary>
    /// The button is made without an icon, because its lamp comes from the Lamp function. That is
    /// handed to HintCorner uncalled, and each call puts another lamp on the button's face.
    /// </summary>
    static void BuildHint(MainController main, Node corner)
    {
        var button = Ui.IconButton(corner, "hint", null, Vec2.Zero, main.OnClickHint, Palette.Yellow);
        main.rewardedButtonHint = button.Node.Add(new RewardedButton { videoRewardType = VideoRewardType.HINT_GAME });

        var hand = Ui.Picture(corner, "hand", "ui/hand", (18, -68), scale: 0.56f).Node;
        hand.Add(new Idling { Bob = (0, 8), Period = 0.75f });
        // The hand overlaps the button, and must not catch the presses meant for it.
        hand.Touchable = false;
        main.hint = corner.Add(new HintCorner { button = button.Node, objHandHint = hand, lampTemplate = Lamp });

        Node Lamp()
        {
            var art = Art.Get("ui/lamp");
            var lamp = Ui.Picture(button.Look().Face, "lamp", art).Node;
            // First among its siblings, the lamp is drawn behind whatever else the face carries.
            lamp.SiblingIndex = 0;
            lamp.Add(new AnimImage { time = 0.8f, frameSpr = [art, art.Recolor(Palette.Paper, Palette.White)] });
            return lamp;
        }
    }

    /// <summary>
    /// The counter sits inside a lift node so that the two can be moved separately, and MonoUtils
    /// gets both along with the coin. MonoUtils.instance must exist by the time this runs.
    /// </summary>
    static Node CoinCounter(Node header)
    {
        var lift = header.AddChild("coin lift");
        var counter = Ui.Card(lift, "coins", (8, 0), (210, 62), radius: 31).Node;
        var coin = Ui.Picture(counter, "coin", "ui/coin", (-84, 0), scale: 0.92f);
        Ui.Text(counter, "balance", "0", (22, 1), 34).Node.Add(new CurrencyBallance { imageGold = coin });
        var motion = MonoUtils.instance;
        (motion.posTargetGoldFly, motion.canIndicatorTopRight, motion.rightButtonGold) = (coin.Node, lift, counter);
        return counter;
    }

    static void BuildBottomBar(MainController main)
    {
        var bar = main.bottomUIBlock = main.uiCanVasGroup.AddChild("bottom bar");

        // The picture button with its progress bar and the plain pictures button share slot 1, at
        // x = -298 + 90 = -208. Neither is hidden here, so the scripts must see to it that only
        // one shows.
        main.objSlidePicture = bar.AddChild("picture progress", BottomSlot(1));
        main.pictureButton = Ui.IconButton(main.objSlidePicture, "picture", "ui/picture", Vec2.Zero, main.ShowPictureDialog).Node;
        main.slidePicture = PieceBar(main.objSlidePicture);
        main.pictureButton2 = Ui.IconButton(bar, "pictures", "ui/picture", BottomSlot(1), main.ShowPictureDialog).Node;
        main.collectionBtn = Ui.IconButton(bar, "story", "ui/book", BottomSlot(2), main.ShowLevelStoryDialog).Node;

        // Beside the bar and not in it: the story hides the bar, and its stages can still be skipped.
        var ways = main.btnPass = main.uiCanVasGroup.AddChild("ways to skip", (0, BottomBarY));
        // The ticket covers x from 99 to 181 and skip from 189 to 339, which leaves a gap of 8.
        // Widening either means moving one of them.
        var ticket = Ui.TextButton(ways, "pass", "", (140, 0), main.ShowPassDialog, Palette.Sky, (82, 84));
        Ui.Picture(ticket.Look().Face, "(icon)", Prizes.Pass, (-1, 0), scale: 0.72f).Node.Angle = 45;
        main.btnPassTicket = ticket.Node;
        var skip = Ui.TextButton(ways, "skip", "Skip", (264, 0), main.PassLevelClick, Palette.Blue, (150, 84), "ui/skip");
        main.rewardedButtonPass = skip.Node.Add(new RewardedButton { videoRewardType = VideoRewardType.PASS_LEVEL });
    }

    static void BuildTestBar(MainController main, Node ui)
    {
        // Above the blocker, these buttons can still be pressed while a level has blocked the
        // input.
        var bar = new Node("test bar", ui) { Layer = Layers.AboveBlocker, SwallowsTouches = true };
        (string Name, string Icon, Action Cheat)[] cheats =
        [
            ("cheat-next", "ui/arrow", main.CheatNextClick),
            ("cheat-back", "ui/back", main.CheatBackClick),
            ("cheat-win", "ui/check", main.TestWinGame),
        ];
        foreach (var (row, (name, icon, cheat)) in cheats.Index())
        {
            // Rows go downwards from y = 350 to 288 and 226. Buttons 54 wide at steps of 62 leave
            // 8 units between them.
            var button = Ui.IconButton(bar, name, icon, (-326, 350 - 62 * row), cheat, Palette.Violet, side: 54);
            button.Node.Add(new ControllTestMode());
        }
    }

    /// <summary>
    /// The slider only displays progress, so it takes no touches, and its label is rewritten
    /// whenever the value changes.
    /// </summary>
    static Slider PieceBar(Node parent)
    {
        var bar = Ui.ProgressBar(parent, "pieces", (0, -37), (88, 32));
        bar.Node.Touchable = false;
        var count = Ui.Text(bar.Node, "count", "", (0, 1), 20);
        bar.Max = Const.numPeaces;
        bar.OnChanged = pieces => count.Text = $"{pieces}/{Const.numPeaces}";
        // Called by hand because no change has happened yet, and the label would stay empty until
        // the first one.
        bar.OnChanged(0);
        return bar;
    }
}
