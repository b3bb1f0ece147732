/*
 * Builds the x2 button that slides in during play and the bonus panel with its three boxes.
 * BuildButton puts the button on a slider node, whose animator moves it in and out, and hands the
 * animator, button and ring to the controller. BuildPanel passes Fill to the dialog frame. Fill
 * makes both faces of the card, the choice of boxes and the opened box, and gives them to one
 * BonusRewarDialog, whose methods then become the click handlers.
 */
namespace Trickbox.Game;

/// <summary>The x2 button and the panel that it opens.</summary>
static class BonusTemplate
{
    const float DialScale = 0.92f;

    /// <summary>
    /// The steps at time 0 put the slider off at Away and make it transparent at once, so a replay
    /// starts from the same place wherever the last one ended.
    /// </summary>
    static readonly Clip SlideIn = new Clip(DoubleRewardController.Showing)
        .Move("", 0, 0, DoubleRewardController.Away).Fade("", 0, 0, 0)
        .Move("", 0, 0.5f, Vec2.Zero, Ease.OutCubic).Fade("", 0.1f, 0.4f, 1);

    /// <summary>
    /// The button is hidden at 0.4 s, just as the move ends, so it does not vanish on the way out.
    /// </summary>
    static readonly Clip SlideOut = new Clip(DoubleRewardController.Hiding)
        .Move("", 0, 0.4f, DoubleRewardController.Away, Ease.InCubic).Fade("", 0.1f, 0.3f, 0).Hide("x2", 0.4f);

    public static void BuildButton(Node holder, Action open)
    {
        var slider = holder.AddChild("(slider)", DoubleRewardController.Away);
        var button = Ui.PictureButton(slider, "x2", "rewards/dial", Vec2.Zero, open, DialScale).WithSound().Node;
        var ring = Ui.Picture(button, "(ring)", "rewards/dial-ring", scale: DialScale);
        ring.Fill = FillMode.Radial;
        Ui.Text(button, "(text)", "x2", (0, 1), 25).Node.Add(new Idling { Pulse = 0.08f, Period = 1 });
        // SlideIn has no step that shows the button, so playing that clip alone leaves it hidden.
        button.Hide();
        var animator = slider.Add(new Animator(Animator.Still, SlideIn, SlideOut));
        holder.Add(new DoubleRewardController { _rewardX2Ingame = animator, _reward_X2 = button, _imageProgress = ring });
    }

    public static Node BuildPanel(Node canvas) =>
        DialogFrame.BuildPanel(canvas, "bonus panel", "Bonus!", (620, 620), color: Palette.Orange, fill: Fill);

    static void Fill(DialogFrame frame)
    {
        Art[] boxes =
        [
            Prizes.Box(Palette.Violet, "stars"), Prizes.Box(Palette.Orange, "dots"), Prizes.Box(Palette.Pink, "stripes"),
        ];
        // Catches presses around the card. Index 0 keeps it behind the card, whose own buttons
        // would otherwise be covered.
        var block = frame.Root.AddChild("(block)").Stretch().With(new HitArea { Hit = HitMode.Solid });
        block.SiblingIndex = 0;

        var choice = frame.Card.AddChild("choice");
        Ui.Text(choice, "text", "Pick a box!", (0, 204), 42);
        Ui.Patch(choice, "(shelf)", (0, 36), (572, 244), Palette.Sky, 32);
        Ui.Paragraph(choice, "note", "Watch a video to keep the coins. The level starts afresh.", (0, -140), (450, 84), 27);
        var noThanks = Ui.TextButton(frame.Card, "no", "No, thanks", (0, -240), color: Palette.White, size: (240, 76));
        noThanks.Node.Add(new PopUp());

        // Showing this node restarts both the spring of PopUp and the burst of stars, since each
        // runs on enable.
        var opened = frame.Card.AddChild("opened").With(new PopUp());
        Ui.Rays(opened, (0, 56), 400, Palette.Yellow.WithAlpha(0.45f));
        Prizes.Stars(opened, (0, 70), count: 18, speed: 620);
        var bigBox = Ui.Picture(opened, "(box)", boxes[0], (0, 16));
        bigBox.Node.Scale = Vec2.All(1.5f);
        var coin = Ui.Picture(opened, "(coin)", Prizes.Coin, (-56, 130), 1.3f).Node.With(new Idling { Bob = (0, 6) });
        var amount = Ui.Headline(opened, "amount", "", (56, 132), 78);
        var claim = Ui.TextButton(opened, "claim", "Claim", (0, -220), size: (320, 104));

        // The sprites keep the order of the boxes, so the id of a clicked box also finds its
        // picture with the lid off.
        var dialog = frame.Root.Add(new BonusRewarDialog
        {
            blockBgBtnShop = block,
            rewardButtonsParent = choice,
            noThankButtonGameObj = noThanks.Node,
            bigRewardToOpenGameObj = opened,
            earnedLampValueText = amount,
            goldPositionGameObj = coin,
            claimBtn = claim,
            rewardButtonSprites = [.. boxes.Select(box => box.With("lid:off"))],
            bigRewardButtonImg = bigBox,
        });
        (claim.OnClick, noThanks.OnClick, frame.CloseButton.OnClick) = (dialog.OnClaimBtnClicked, dialog.Close, dialog.Leave);

        var video = new RewardedButton { videoRewardType = VideoRewardType.IN_GAME_REWARD_EXTRA };
        frame.Root.With(video, new CoinCounterLift());
        var row = choice.AddChild("(boxes)", (0, 48));
        // The handler given to BoxButton runs before the added video handler, so the dialog knows
        // the chosen id before a video is asked for. Ids 0, 1 and 2 stand at -184, 0 and 184.
        foreach (var (id, box) in boxes.Index())
        {
            var button = Prizes.BoxButton(row, id, box, spacing: 184, () => dialog.OnRewardBtnClicked(id));
            button.OnClick += video.OnClick;
            Ui.Picture(button.Node, "(video)", "ui/video", (52, -72)).Node.Angle = -10;
        }
    }
}
