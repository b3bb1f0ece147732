namespace Trickbox.Game;

/// <summary>The card that the scratch collection and its guide are both laid out on.</summary>
sealed class ScratchSheet
{
    /// <summary>The row of the tool and the buttons.</summary>
    public const float FootY = -440;

    /// <summary>The play scene scales a window as if the screen were 7.2 world units wide.</summary>
    const float WorldUnitsPerUnit = 0.01f;

    const float StampDiameter = 84;

    /// <summary>Under the dialogs and their dimmer, even the tool in the hand.</summary>
    const int WindowOrder = -10, HeldToolOrder = -5;

    static readonly Vec2 CardSize = (660, 1050);

    readonly Node root;
    readonly ScratchWindow window;

    public ScratchSheet(Node root, ScratchWindow window)
    {
        (this.root, this.window) = (root, window);
        (root.Layer, root.Order, root.SwallowsTouches) = (Layers.Dialog, WindowOrder, true);
        var canvas = root.AddChild("(units)");
        canvas.Scale = Vec2.All(WorldUnitsPerUnit);
        Overlay = canvas.AddChild("overlay", size: Canvas.ReferenceSize * 2)
            .With(new Sprite { Color = Palette.Dim, Hit = HitMode.Solid });
        Card = canvas.AddChild("block", (0, 24), CardSize);
        DialogFrame.DrawSheet(Card, "Scratch cards", Palette.Orange);
        Content = Card.AddChild("content", (0, 56), PictureSize);

        var corner = CardSize / 2 - (24, 16);
        var close = Ui.IconButton(Card, ScratchWindow.CloseName, "ui/close", corner, color: Palette.Red, side: 74);
        window.closeBtn = Pressable(close.Node);
        var offer = $"{CollectionDialogV3.UnlocksPerVideo} scratches";
        window.rewardBtn = Pressable(Ui.VideoButton(Card, ScratchWindow.RewardName, offer, (0, FootY), size: (320, 96)).Node);
    }

    /// <summary>In the units of <see cref="Content"/>.</summary>
    public static Vec2 PictureSize => (432, 576);

    public Node Overlay { get; }
    public Node Card { get; }

    /// <summary>Where the pictures go.</summary>
    public Node Content { get; }

    /// <summary>Gives a node the collider by which a touch finds it. It touches nothing of the level behind.</summary>
    public static Node Pressable(Node node)
    {
        node.Add(new BoxCollider()).TouchesOnly();
        return node;
    }

    public static Sprite Cover(Node parent, Vec2 at, Vec2 size, Color color) =>
        parent.AddChild("cover", at, size).Add(new Sprite(Art.Get("pictures/foil").Recolor(Palette.Metal, color)));

    /// <summary>Makes the eraser the window's tool. It stays under the cursor.</summary>
    public Node AddTool(Node parent, Vec2 at)
    {
        var tool = parent.AddChild("eraser", at).With(new Sprite("things/eraser") { Hit = HitMode.Solid });
        window.dragObject = tool.Add(new DragObject
        {
            window = root,
            inCollecionDialog = true,
            enableOffset = false,
            isStartInit = false,
            layerOnDrag = HeldToolOrder,
            Enabled = false,
        });
        window.scratch = tool.Add(new Scratch
        {
            window = root,
            inCollecionDialog = true,
            dragObject = window.dragObject,
            maskObj = Scratch.RoundStamp(StampDiameter),
            radius = 0.42f,
            radiusInstantiate = 0.12f,
        });
        return tool;
    }
}
