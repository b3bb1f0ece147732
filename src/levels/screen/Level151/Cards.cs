/*
 * Runs a pairs game on the cards that are children of its node. After a short delay SetUp sizes
 * the grid, deals the faces and lets the board grow in. Each tap reaches ClickCard, which
 * remembers the first card and passes the second to Judge, while the block graphic catches taps
 * until the delay there has run. Once nums_ok is zero and one card is up, OnUpdate waits for the
 * phone to be turned over, then splits that card, shows winControll and destroys this node.
 */
namespace Level151;

/// <summary>
/// Nine cards dealt at random: four pairs and one left over. Two are turned at a time; a pair goes, a mismatch turns back. With
/// only the odd one left and face up, turning the phone upside down splits it in two.
/// </summary>
sealed class Cards : Component
{
    const float SetUpDelay = 0.2f;
    const float CanvasMargin = 120, LargestSide = 520, CellGaps = 20, FaceMargin = 30, FaceHeight = 1000;
    const float DealTime = 0.5f;
    const float PairGrowTime = 0.3f, PairShrinkTime = 0.5f, TurnBackAfter = 0.5f, UnblockAfter = 0.5f;
    const float SplitRise = 1, SplitTime = 0.5f, SplitRest = 0.5f, SplitShrinkTime = 0.7f;
    /// <summary>
    /// Faces 0 to 3 are dealt twice and face 4 once, so sprs needs at least five entries in that
    /// order.
    /// </summary>
    const int Pairs = 4, OddFace = 4;
    static readonly Vec2 PairGrowth = (1.5f, 1.5f);

    public GridLayout gridLayoutGroup = null!;
    public Node rectt = null!;
    public Card? card_1, card_2;
    /// <summary>
    /// Pairs still to be found; it drops as soon as a pair is judged, before the cards have shrunk
    /// away.
    /// </summary>
    public int nums_ok = Pairs;
    public bool isTurnDown;
    public int countClick;
    public required Graphic block;
    public required List<Art> sprs;
    public required Node winControll;

    static TweenControl Tweens => TweenControl.GetInstance();

    public void BlockUI() => block.Hit = HitMode.Solid;

    public void UnBlockUI() => block.Hit = HitMode.Never;

    /// <summary>
    /// Show stops the card taking hits, so the same card can't be tapped again as its own partner.
    /// </summary>
    public void ClickCard(Pointer pointer, Card card)
    {
        countClick++;
        Log.Info($"CLick{nums_ok}");
        if (countClick == 1)
        {
            card_1 = card;
            card.Show();
            return;
        }

        countClick = 0;
        BlockUI();
        card_2 = card;
        card.Show();
        Judge(card_1!, card);
    }

    protected override void OnCreate()
    {
        gridLayoutGroup = Node.Require<GridLayout>();
        rectt = Node;
    }

    protected override void OnBegin() => Tweens.DelayCall(Node, SetUpDelay, SetUp);

    protected override void OnUpdate()
    {
        // With no pairs left, a count of one means the odd card is face up; isTurnDown keeps the
        // split from starting again on later frames.
        if (countClick != 1 || nums_ok != 0 || isTurnDown || card_1 is not { } odd) return;
        if (!LevelCommon.levelCommon.CheckAccention(EnumAccention.TurnedFaceDown, Input.Acceleration)) return;

        isTurnDown = true;
        BlockUI();
        var face = odd.Face.Node;
        // The clone hangs from this node and not from the card, so it can rise while the card
        // stays put, and it needs a shrinking tween of its own.
        var copy = face.Clone(Node);
        copy.SiblingIndex = 0;
        copy.Position = face.Position;
        Tweens.Move(copy, copy.Position + (0, SplitRise), SplitTime, () => Tweens.DelayCall(Node, SplitRest, () =>
        {
            Tweens.Scale(copy, Vec2.Zero, SplitShrinkTime);
            Tweens.Scale(odd.Node, Vec2.Zero, SplitShrinkTime, () =>
            {
                winControll.Show();
                Node.Destroy();
            });
        }));
    }

    void SetUp()
    {
        // A canvas 720 wide gives 600, capped to 520; one 500 wide gives 380.
        var side = Math.Clamp(LevelCommon.levelCommon.rectCanvas.Size.X - CanvasMargin, 0, LargestSide);
        rectt.Size = block.Node.Size = Vec2.All(side);
        // CellGaps is the two gaps of a row together: at 520 a cell is 500 / 3, about 166.7, and
        // each gap is 10.
        var cell = (side - CellGaps) / 3;

        // A grid's cells are fixed when it is made, so the dealt size takes a grid of its own.
        var columns = gridLayoutGroup.Columns;
        gridLayoutGroup.Remove();
        gridLayoutGroup = Node.Add(
            new GridLayout { Columns = columns, CellSize = Vec2.All(cell), Spacing = Vec2.All(CellGaps / 2) });
        var cells = Node.Children.Select(child => child.Require<Card>()).ToList();
        foreach (var each in cells) each.Node.Size = Vec2.All(cell);

        // Indices of the cells without a face. Eight draws must leave one for the odd card, so the
        // deal relies on nine cells.
        var left = Enumerable.Range(0, cells.Count).ToList();
        var faceWidth = cell - FaceMargin;
        for (var spr = 0; spr < Pairs; spr++)
        {
            for (var twice = 0; twice < 2; twice++)
            {
                var drawn = left[Dice.Range(0, left.Count)];
                Give(cells[drawn], spr, faceWidth);
                // On a list of ints Remove takes the value, not the position, which is what drawn
                // holds.
                left.Remove(drawn);
            }
        }
        Give(cells[left[0]], OddFace, faceWidth);
        gridLayoutGroup.Arrange();
        // The layout is switched off after the deal so that destroyed pairs and the cloned face
        // don't bring on a new arrangement.
        Tweens.ScaleFromZero(Node, DealTime, () => gridLayoutGroup.Enabled = false, EaseType.OutBack);
    }

    void Give(Card cell, int spr, float faceWidth)
    {
        cell.Face.Art = sprs[spr];
        cell.Face.Node.Size = (faceWidth, FaceHeight);
        cell.id = spr;
    }

    void Judge(Card first, Card second)
    {
        Log.Info("Check");
        if (first.id == second.id)
        {
            nums_ok--;
            foreach (var card in new[] { first, second })
            {
                var node = card.Node;
                Tweens.Scale(node, PairGrowth, PairGrowTime, () => Tweens.Scale(node, Vec2.Zero, PairShrinkTime, node.Destroy));
            }
        }
        else
        {
            Tweens.DelayCall(Node, TurnBackAfter, () =>
            {
                first.Hide();
                second.Hide();
            });
        }
        // Taps come back after 0.5 seconds, when a mismatch turns down. A pair needs 0.3 + 0.5
        // seconds to vanish, but its cards still take no hits because Show turned them off.
        Tweens.DelayCall(Node, UnblockAfter, UnBlockUI);
    }
}
