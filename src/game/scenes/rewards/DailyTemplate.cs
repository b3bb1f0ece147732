/*
 * Builds the daily gift dialog: three boxes to pick from, a status line and a week of seven day
 * cells. Build makes the DailyRewardDialog first, because each section then writes its own parts
 * into it. The lists filled here are matched by position, so box index and day index must keep
 * their order. Texts that change are set by handlers on the dialog's onRefreshed and stay as built
 * until it is raised.
 */
namespace Trickbox.Game;

/// <summary>The daily reward: the boxes on their shelf, the time left, and the week.</summary>
static class DailyTemplate
{
    /// <summary>
    /// Shared by the boxes and the clips that open them, so the prize rises from the box that was
    /// clicked. Changing it moves both.
    /// </summary>
    const float BoxSpacing = 196;
    /// <summary>
    /// Days 0 to 3 divide to row 0 and days 4 to 6 to row 1. A smaller number than 4 would need a
    /// third row.
    /// </summary>
    const int DaysInFirstRow = 4;

    /// <summary>
    /// The position is the day, counted from zero. A type that gives no coins has 0 here, and
    /// ShowPrizes goes by the type's flags, not by this number.
    /// </summary>
    static readonly (TypeDaily Type, int Coins)[] Week =
    [
        (TypeDaily.COIN, 20), (TypeDaily.COIN, 30), (TypeDaily.PASS, 0), (TypeDaily.ALL_1_2, 50),
        (TypeDaily.COIN, 60), (TypeDaily.ALL_1_3, 80), (TypeDaily.ALL, 150),
    ];

    /// <summary>
    /// The position becomes the index in the node name, the clip name and the call to
    /// UpdateDailyReward. Placing and opening both treat index 1 as the middle, so a fourth box
    /// would sit off centre.
    /// </summary>
    static readonly (string Key, Color Paper, string Pattern)[] Boxes =
    [
        ("daily_box_red", Palette.Red, "dots"),
        ("daily_box_blue", Palette.Blue, "stars"),
        ("daily_box_green", Palette.Green, "stripes"),
    ];

    public static Node Build() => DialogFrame.Build("daily dialog", "Daily gift", (660, 940), color: Palette.Red, fill: frame =>
    {
        var cell = Art.Get("rewards/day");
        var dialog = new DailyRewardDialog
        {
            bg_DayCollected = cell.With("day:done"),
            bg_DayCollecting = cell.With("day:due"),
            bg_DayNotCollect = cell,
            lockIcon = Art.Get("rewards/day-mark"),
            tickIcon = Art.Get("rewards/day-mark", "mark:tick"),
            lamp = Prizes.Coin,
            glass = Prizes.Hint,
            addHint = HintGained,
            rectBlockHeader = frame.Card.AddChild("(header)").Anchor((0.5f, 1), (0, -54)),
        };
        frame.Root.Add(new CoinCounterLift());
        BuildWeek(frame.Card, dialog);
        BuildStatusLine(frame.Card.AddChild("(status)", (0, 20)), dialog);
        BuildBoxes(frame.Card.AddChild("(boxes)", (0, 184)), dialog.rectBlockHeader, dialog);
        return dialog;
    });

    static void BuildBoxes(Node row, Node header, DailyRewardDialog dialog)
    {
        Ui.Patch(row, "(shelf)", (0, -4), (612, 240), Palette.Sky, 32);
        // Made without a handler, because the component that supplies OnClick has to be added to
        // this button's own node first.
        var again = Ui.VideoButton(header, "pick again", "Pick again", (0, -58), size: (320, 88));
        again.OnClick = again.Node.With(new PopUp()).Add(new RewardDailyWhenHasAds { onRewarded = dialog.RewardedVideo }).OnClick;

        var prize = row.AddChild("(prize)");
        Ui.Rays(prize, Vec2.Zero, 224, Palette.Yellow.WithAlpha(0.8f));
        Ui.Card(prize, "(disc)", Vec2.Zero, Vec2.All(160), radius: 80);
        // Index 1 puts the stars above the rays but below the disc, so they fly out from behind
        // it.
        Prizes.Stars(prize, Vec2.Zero, count: 14, speed: 700).SiblingIndex = 1;
        var boxes = dialog.dailyReward = row.Add(new DailyReward
        {
            btnPickAnotherReward = again.Node,
            title = Ui.Text(header, "news", "", (0, -54), 36, width: 600),
            bigLamp = Ui.Picture(prize, "(icon)", Prizes.Coin, (0, 26)),
            numBigLamp = Ui.Text(prize, "(amount)", "", (0, -40), 44),
        });
        prize.Hide();

        // Only the clip that hides the prize is known at first. Each box teaches the animator its
        // own opening clip in the loop below.
        var animator = row.Add(new Animator(Animator.Still, new Clip(DailyReward.AllOff).Hide("(prize)", 0)));
        foreach (var (index, (key, paper, pattern)) in Boxes.Index())
        {
            var box = Prizes.BoxButton(row, index, Prizes.Box(paper, pattern), BoxSpacing, () => boxes.UpdateDailyReward(index));
            var content = box.WithSound().Node.AddChild("(content)", (0, 56));
            var icon = Ui.Picture(content, "(icon)", Prizes.Coin, (-30, 0));
            content.Add(new LampEarnControll { lampImg = icon, lamp = Ui.Headline(content, "(amount)", "", (42, 0), 48) });
            // The element and its trigger name are added in the same pass, so one index fits both
            // lists.
            boxes.dailies.Add(box.Node.Add(new DailyElement { childObj = content, posStartGold = prize, keyPref = key }));

            var opening = Opening(index, boxes);
            animator.Learn(opening);
            boxes.triggers.Add(opening.Name);
        }
        // The prize was added before the boxes and would otherwise be covered by them as it rises.
        prize.BringToFront();
    }

    /// <summary>
    /// The box shakes until 0.6 s, when the lid comes off and the prize pops up. The prize rises
    /// until 1.0 s, and the two callbacks come at 0.7 s and 1.5 s. The prize is put in place at
    /// time 0, before it is seen: index 2 gives x = (2 - 1) * 196 = 196.
    /// </summary>
    static Clip Opening(int index, DailyReward boxes)
    {
        const float Pop = 0.6f;
        var box = $"box {index}";
        return new Clip($"open {box}")
            .Turn(box, (0.1f, -9), (0.2f, 9), (0.3f, -12), (0.4f, 12), (0.5f, -8), (Pop, 0))
            .Shift(box, (0.45f, (0, -6)), (Pop + 0.05f, (0, 22)), (Pop + 0.25f, (0, 0)))
            .Look(box, Pop, "lid:off")
            .Move("(prize)", 0, 0, ((index - 1) * BoxSpacing, 0)).Pop("(prize)", Pop)
            .Move("(prize)", Pop, Pop + 0.4f, ((index - 1) * BoxSpacing, 26), Ease.OutCubic)
            .Call(Pop + 0.1f, boxes.ActionCallMiddleAnim)
            .Call(Pop + 0.9f, boxes.ActionCallAfterAnim);
    }

    /// <summary>
    /// Stays for 1.1 s and then fades for 0.4 s, so it is out of sight after 1.5 s.
    /// </summary>
    static Node HintGained(Node parent)
    {
        var effect = Ui.Headline(parent, "(hint gained)", "+1", Vec2.Zero, 64).Node;
        effect.FadeTo(0, 0.4f).Delayed(1.1f);
        return effect;
    }

    static void BuildStatusLine(Node line, DailyRewardDialog dialog)
    {
        Ui.Text(line, "(caption)", "New gift in", (-226, 0), 25, Palette.InkSoft);
        Ui.Text(line, "time left", "", (-84, 0), 28).Node.Add(new TimeCountDown());
        var hints = Stock("hints", Prizes.Hint, 116);
        var passes = Stock("passes", Prizes.Pass, 228);
        // Both counts are read afresh at each refresh. Until the first one the labels are empty.
        dialog.onRefreshed += () =>
            (hints.Text, passes.Text) = ($"{HintController.Instance.CurrentHint}", $"{PassController.Instance.CurrentPass}");

        Label Stock(string name, Art icon, float x)
        {
            Ui.Picture(line, "(icon)", icon, (x, 0), 0.6f);
            return Ui.Text(line, name, "", (x + 46, 0), 28);
        }
    }

    static void BuildWeek(Node card, DailyRewardDialog dialog)
    {
        var rows = new[] { Row(-114), Row(-324) };
        foreach (var (day, (type, coins)) in Week.Index())
        {
            var node = Ui.Picture(rows[day / DaysInFirstRow], $"day {day + 1}", dialog.bg_DayNotCollect).Node;
            var cell = node.Add(new DayElement { typeDaily = type, numberCoinInDay = coins, posStartGold = node });
            // The claim button below presses this one, so a tap on the cell and a tap on the
            // button take the same path, with a factor of 1.
            var own = node.Add(new Button(() => cell.OnclaimClick(1)));
            var caption = Ui.Text(node, "(day)", "", (0, 66), 24);
            // Today is compared with the index counted from zero, while the caption counts from
            // one: index 2 reads "Day 3".
            dialog.onRefreshed += () => caption.Text = day == dialog.Today ? "Today" : $"Day {day + 1}";
            ShowPrizes(cell);

            // The mark and both buttons share this spot. The cell holds all three, so that it can
            // show the one that fits its state.
            Vec2 foot = (0, -88), size = (128, 64);
            cell.tickOrLock = Ui.Picture(node, "(mark)", dialog.lockIcon, foot).Node;
            cell.btnWhenNotHasAds = Ui.TextButton(node, "claim", "Claim", foot, own.Press, size: size).Node;
            var video = node.Add(new RewardDaily { onRewarded = dialog.UpdateButton });
            var twice = Ui.VideoButton(node, "claim double", "Get x2", foot, () => video.OnClick(cell), Palette.Green, size);
            cell.btnWhenHasAds = twice.Node;
            dialog.dayElements.Add(cell);
        }

        Node Row(float y) => card.AddChild("(days)", (0, y)).With(new RowLayout { Spacing = 8 }, new SetCenterDaily());
    }

    static void ShowPrizes(DayElement cell)
    {
        List<(Art Icon, int Amount)> prizes = [];
        if (cell.GivesCoins) prizes.Add((Prizes.Coin, cell.numberCoinInDay));
        if (cell.GivesHints) prizes.Add((Prizes.Hint, 1));
        if (cell.GivesPasses) prizes.Add((Prizes.Pass, 1));

        // One or two prizes get the full 60, since 129 / 2 is 64.5. Three get 43 each, and their
        // icons shrink from about 0.71 to 0.51 to fit the cell.
        var width = MathF.Min(60, 129f / prizes.Count);
        foreach (var (index, (icon, amount)) in prizes.Index())
        {
            // Centres the group on the cell: two prizes stand at -30 and 30, three at -43, 0 and
            // 43.
            var x = (index - (prizes.Count - 1) / 2f) * width;
            Ui.Picture(cell.Node, "(prize)", icon, (x, 15), width / 84);
            Ui.Text(cell.Node, "(amount)", $"{amount}", (x, -27), 23);
        }
    }
}
