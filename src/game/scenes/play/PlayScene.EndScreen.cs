/*
 * Builds the win banner, the confetti and the buttons that follow a win, and stores them in
 * MainController's fields. The coin video and play-more share the middle place, and the two next
 * buttons share the right one. Nothing here picks between them, so the scripts have to show one of
 * each pair at most. Rewarded and PoppingUp wrap a finished button with its video action and its
 * entrance.
 */
using static Trickbox.Game.PlayLayout;

namespace Trickbox.Game;

// What a win brings. The picture stays free, since that is where the level's pay-off plays.
public static partial class PlayScene
{
    static void BuildEndScreen(MainController main)
    {
        var screen = main.uiCanVasGroup.AddChild("end screen");
        main.winBanner = WinBanner(screen);
        main.objConfeties = Confetti(screen);

        // The buttons take the places that the hint, the gift and skip have left.
        Vec2 corner = (OuterX, HeaderY), middle = (26, BottomBarY), right = (234, BottomBarY);
        // The middle button covers x from -69 to 121 and the right one from 129 to 339, so 8 units
        // part them.
        Vec2 middleSize = (190, 84), rightSize = (210, 84);
        // Empty nodes at the centres of the next and video buttons, marking where their coins set
        // out from.
        main.posStartGold = screen.AddChild("coins from next", right);
        main.posStartGoldReward = screen.AddChild("coins from video", middle);

        var pool = Ui.IconButton(screen, "pool-party", "ui/pool-ring", corner, main.ShowPoolPartyDialog, Palette.Pink);
        pool.Look().Icon!.Node.Add(new Idling { Sway = 7, Period = 1.6f });
        main.btnPoolParty = PoppingUp(pool);

        var prize = $"+{Const.NUM_GOLD_CREDIT_REWARD_END_LEVEL}";
        var video = Ui.VideoButton(screen, "coin-video", prize, middle, size: middleSize, icon: "ui/coin");
        // Rewarded goes inside because it needs the button, while PoppingUp returns just the node.
        main.buttonRewardEarnGoldPoolParty = PoppingUp(Rewarded(video, VideoRewardType.END_LEVEL));

        var more = Ui.VideoButton(screen, "play-more", "Play more", middle, color: Palette.Orange, size: middleSize);
        main.btnPlayContinue = PoppingUp(Rewarded(more, VideoRewardType.PLAY_MORE));
        // The bubble is a sibling of the button and not its child, so it has to be shown and
        // hidden separately. At 84 above the button's centre, its tail just meets the top edge.
        main.spineAnimOTBtnMore = PlayMoreLabel.Create(screen, middle + (0, 84));

        main.btnNext = PoppingUp(Next("next", withCoins: false));
        var paying = Next("next-with-coins", withCoins: true);
        CoinTag(paying.Look().Face, Const.NUM_GOLD_CREDIT_ONE_LEVEL);
        main.btnNextHasGold = PoppingUp(paying);

        Button Next(string name, bool withCoins)
        {
            var next = Ui.TextButton(screen, name, "Next", right, size: rightSize, icon: "ui/play");
            next.OnClick = () => main.NextLevel(withCoins);
            return next.WithSound();
        }
    }

    static Node PoppingUp(Button button) => button.Node.With(new PopUp());

    /// <summary>
    /// Replaces whatever click action the button had with that of a new RewardedButton on the same
    /// node.
    /// </summary>
    static Button Rewarded(Button button, VideoRewardType reward)
    {
        button.OnClick = button.Node.Add(new RewardedButton { videoRewardType = reward }).OnClick;
        return button;
    }

    static void CoinTag(Node face, int coins)
    {
        // Pinned to the face's top right corner, so the tag stays there if the button's size
        // changes.
        var tag = Ui.Card(face, "(coins)", Vec2.Zero, (122, 44), radius: 22).Node.Anchor((1, 1), (-62, 12));
        Ui.Text(tag, "(amount)", $"+{coins}", (-16, 1), 24);
        Ui.Picture(tag, "(coin)", "ui/coin", (40, 0), scale: 0.56f);
        tag.Angle = -5;
    }

    static Node WinBanner(Node parent)
    {
        // The paper patch hides the question beneath it: it spans y from 394 to 530, and the
        // question's box from 400 to 520.
        var cover = Ui.Patch(parent, "win banner", QuestionCentre + (0, 2), (720, 136), Palette.Paper, radius: 0).Node;
        var cheer = Crown(cover, "cheer", "Well done!", Palette.Yellow, "star");
        // Crown names its side pictures after their art, which is how the stars are told from the
        // words. The sign of x makes the left star sway by -12 and the right by 12, as mirror
        // images.
        foreach (var star in cheer.Children.Where(child => child.Name == "star"))
            star.Add(new Idling { Sway = MathF.Sign(star.LocalPosition.X) * 12, Pulse = 0.08f });

        // A bonus ending that goes wrong on purpose is still an ending, but no cause for cheering.
        var sigh = Crown(cover, "sigh", "Oh dear!", Palette.Blue, "drop");
        // Both crowns are built, and EndBanner gets the two to choose from.
        cover.Add(new EndBanner { cheer = cheer, sigh = sigh });
        return cover;
    }

    static Node Crown(Node cover, string name, string words, Color color, string side)
    {
        var crown = cover.AddChild(name).With(new PopUp());
        Ui.Headline(crown, "words", words, (0, 4), 72).Color = color;
        foreach (var sign in new[] { -1, 1 }) Ui.Picture(crown, side, Art.Get("effects/" + side), (sign * 252, 0), scale: 0.7f);
        return crown;
    }

    static Node Confetti(Node parent)
    {
        var confetti = parent.AddChild("confetti");

        // Under the level's last words, and under an offer that opens with the win: both have to be readable.
        confetti.Layer = Layers.Blocker;
        foreach (var side in new[] { -1, 1 })
        {
            // The cannons mirror each other about 90 degrees: the left one points at 68 and the
            // right at 112. Each bursts 70 pieces when enabled, so showing the confetti node is
            // what sets them off.
            confetti.AddChild("cannon", (side * 370, -300)).Add(new Particles
            {
                Colors = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink],
                BurstOnEnable = 70,
                Direction = 90 + side * 22,
                Spread = 36,
                Speed = (900, 2500),
                Drag = 2.2f,
                Gravity = 620,
                Spin = (-420, 420),
                Life = (2, 3.4f),
            });
        }
        return confetti;
    }
}
