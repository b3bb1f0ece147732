/*
 * Builds the pool party dialog: the pool with its guests and sign, and a card that presents one
 * guest at a time. Build seats each guest, adds an invite button for each and then lays the guest
 * card over them. The dialog's lists of names, seated guests, buttons and portraits are all filled
 * in the order of the same guest list, so one index stands for one guest throughout. The sign has
 * the same three states as a guest and is made by the same PoolGuest.Item.
 */
namespace Trickbox.Game;

/// <summary>The pool party: the pool with its sign and its guests, and the card on which one of them is invited.</summary>
static class PoolPartyTemplate
{
    const float GuestScale = 0.72f;
    const float CornerRadius = 28;

    public static Node Build() => DialogFrame.Build("pool party", "Pool party", (660, 920), color: Palette.Pink, fill: frame =>
    {
        var dialog = new PoolPartyDialog { buttonClose = frame.CloseButton.Node };
        // Each read of All makes new guests, so the list is read once and passed on.
        var guests = PoolGuest.All;
        frame.Root.Add(new CoinCounterLift());

        var art = Art.Get("rewards/pool");
        var pool = frame.Card.AddChild("(pool)", (0, -20), art.Size).With(new RectClip { CornerRadius = CornerRadius });
        dialog.bg_old = Ui.Picture(pool, "(quiet)", art);
        dialog.bg_new = Ui.Picture(pool, "(party)", art.With("party"));
        dialog.poolTitle = Sign(pool);
        foreach (var guest in guests)
        {
            dialog.listNameChar.Add(guest.Name);
            dialog.listItemShow.Add(guest.Seat(pool, GuestScale));
        }
        // A second loop, so that the buttons lie above all the guests and no guest covers a
        // neighbour's button.
        foreach (var (index, guest) in guests.Index())
        {
            var below = guest.Feet - (0, 50);
            var invite = Ui.TextButton(pool, $"invite {index}", "Invite", below, color: Palette.Yellow, size: (150, 72));
            // Gives the button a press area over the guest as well. Its centre is 125 above the
            // button, which is 75 above the guest's feet.
            invite.Node.AddChild("(guest)", (0, 125), (170, 180)).Add(new HitArea());
            invite.OnClick = () => dialog.OnShowItem(index);
            dialog.listButtonShow.Add(invite.WithSound().Node);
        }
        dialog.handTus = Ui.Picture(pool, "hand", "ui/hand", guests[0].Feet + (92, -78), 0.62f).Node;
        // The hand overlaps the first guest's button, so it must let presses through.
        dialog.handTus.With(new Idling { Bob = (0, 8), Period = 0.75f }).Touchable = false;
        dialog.stars = Prizes.Stars(pool, (0, 200), count: 44, speed: 1100);
        dialog.stars.Hide();

        BuildDetail(pool, dialog, guests);
        // The frame is added last, to cover the edges of the guest card too, and never takes a
        // press. The close button then has to come back to the front.
        pool.AddChild("(frame)").Stretch().Add(new Panel { Filled = false, CornerRadius = CornerRadius, Hit = HitMode.Never });
        frame.CloseButton.Node.BringToFront();
        return dialog;
    });

    static PoolPartyItem Sign(Node pool)
    {
        const float Flip = 0.25f;
        var sign = pool.AddChild("(sign)", (0, 290));
        var board = Ui.Card(sign, "(closed)", Vec2.Zero, (400, 76), Palette.Paper).Node;
        Ui.Text(board, "(text)", "No guests, no party…", (0, 1), 32);
        Ui.Headline(sign, "(open)", "Party time!", Vec2.Zero, 68).Color = Palette.Yellow;

        var closed = new Clip("closed").Lasting(3).Swing("", -5, -2).Hide("(open)", 0);
        // The closed board shrinks away by 0.25 s, and at that moment the open sign pops up. The
        // turns die down to -3, one end of the swing in the open clip, so the change of clip shows
        // no large jump.
        var opening = new Clip("opening").Resize("(closed)", 0, Flip, 0, Ease.InBack).Pop("(open)", Flip)
            .Turn("", (Flip, 0), (0.5f, 10), (0.8f, -8), (1.1f, 5), (1.4f, -3));
        var open = new Clip("open").Lasting(2).Swing("", -3, 3).Pulse("", (1.06f, 1.06f), 2).Hide("(closed)", 0);
        return PoolGuest.Item(sign.Add(new Skeleton()), closed, opening, open);
    }

    static void BuildDetail(Node pool, PoolPartyDialog dialog, IReadOnlyList<PoolGuest> guests)
    {
        var view = dialog.ItemShowPartyDialog = pool.AddChild("guest card").Stretch();
        // Solid, so that presses beside the card do not reach the invite buttons behind it.
        Ui.Fill(view, "(dimmer)", Palette.Dim).Hit = HitMode.Solid;
        var card = Ui.Card(view, "(card)", Vec2.Zero, (550, 700), Palette.Paper, 36).Node.With(new PopUp());
        var stage = Ui.Patch(card, "(stage)", (0, 132), (506, 392), Palette.Sky).Node.With(new RectClip { CornerRadius = 24 });
        Ui.Rays(stage, Vec2.Zero, 700, Palette.White.WithAlpha(0.6f));
        // The portraits all lie in the same place, and the dialog gets them in guest order to pick
        // the one to show. They are children of the card, not of the stage, so the stage does not
        // clip them.
        foreach (var guest in guests)
        {
            var picture = card.AddChild("(portrait)");
            guest.Portray(picture, 1.15f).StandOn((0, -22));
            Ui.Paragraph(picture, "story", guest.Story, (0, -164), (510, 44), 26);
            dialog.ListItemRenderInDialog.Add(picture);
        }
        dialog.textNameCharator = Ui.Text(card, "name", "", (0, -112), 44);

        Vec2 size = (236, 100);
        var buy = Ui.TextButton(card, "buy", "500", (-128, -268), dialog.OnShowItemByGold, size: size, icon: Prizes.Coin);
        // The dialog keeps this label, so it can replace the price written here.
        dialog.textNumGoldUnlock = buy.WithSound().Look().Label!;
        var watch = Ui.VideoButton(card, "watch", "Free", (128, -268), size: size);
        // The click goes to the RewardedButton and not to the dialog, unlike the purchase with
        // coins. The reward type says what the video is for.
        watch.OnClick = watch.Node.Add(new RewardedButton { videoRewardType = VideoRewardType.OPEN_POLL_PARTY_ITEM }).OnClick;
        Ui.IconButton(card, "back", "ui/back", (-250, 330), dialog.HideItem, side: 74).WithSound();
    }
}
