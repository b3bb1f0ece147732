using System.Globalization;

namespace Level153;

/// <summary>
/// Scatters clovers over its rectangle, the four-leaf ones on a layer above the rest, and asks how many four-leaf ones there
/// are. Every clover can be dragged about.
/// </summary>
sealed class BornLeaf : Component
{
    const float HintGrowTime = 0.2f, HintShrinkTime = 0.4f;
    static readonly Vec2 HintGrowth = (1.2f, 1.2f);

    public Node rectt = null!;
    public Vec2 size;
    public readonly List<Node> leaf3 = [];
    public int randLeaf4;
    public int numLeafs = 10;
    public required Label txt;
    public required List<Art> sprs3, sprs4;

    public void ClickBtns(Node key) =>
        LevelCommon.levelCommon.UpDownNumber(txt, randLeaf4.ToString(CultureInfo.InvariantCulture), key);

    /// <summary>Blows the three-leaf clovers away; the answer stays as it was.</summary>
    public void UseHint()
    {
        var common = Node.Children[0];
        var tweens = TweenControl.GetInstance();
        tweens.Scale(common, HintGrowth, HintGrowTime, () => tweens.Scale(common, Vec2.Zero, HintShrinkTime, common.Hide));
    }

    protected override void OnBegin()
    {
        rectt = Node;
        size = rectt.Size;
        randLeaf4 = Dice.Range(1, numLeafs / 2 + 1);
        for (var i = 0; i < randLeaf4; i++) leaf3.Add(Grow(Node.Children[1], sprs4));
        for (var i = randLeaf4; i < numLeafs; i++) leaf3.Add(Grow(Node.Children[0], sprs3));
    }

    Node Grow(Node layer, List<Art> looks)
    {
        var art = looks[Dice.Range(0, looks.Count)];
        var clover = new Node("clover", layer) { Size = art.Size, Scale = Vec2.One };
        clover.Add(new MoveTrigger { enumMove = EnumMove.MoveAround });
        clover.Add(new Sprite(art));
        clover.LocalPosition = (Dice.Range(-size.X / 2, size.X / 2 + 1), Dice.Range(-size.Y / 2, size.Y / 2 + 1));
        clover.Angle = Dice.Range(0, 360);
        return clover;
    }
}
