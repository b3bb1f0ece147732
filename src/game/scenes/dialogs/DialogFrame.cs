namespace Trickbox.Game;

/// <summary>The card of every dialog: a title ribbon, a close button, and a shield that keeps presses off the level.</summary>
public sealed class DialogFrame
{
    const string CardName = "(card)";
    const float Thickness = 14;

    /// <summary>The middle of what the banner leaves of the screen.</summary>
    static readonly Vec2 Centre = (0, Ui.BannerHeight / 2 - 20);

    static readonly Clip Opening = new Clip("show")
        .Resize(CardName, 0, 0, 0.7f).Resize(CardName, 0, 0.28f, 1, Ease.OutBack)
        .Fade(CardName, 0, 0, 0).Fade(CardName, 0, 0.1f, 1);

    static readonly Clip Shutting = new Clip("hide")
        .Resize(CardName, 0, 0.16f, 0.75f, Ease.InBack).Fade(CardName, 0.06f, 0.16f, 0);

    DialogFrame(Node root, Node parent, string title, Vec2 size, Color color, Action close)
    {
        (Root, root.SwallowsTouches) = (root, true);
        parent.AddChild("(shield)").Stretch().Add(new HitArea { Hit = HitMode.Solid });
        Card = parent.AddChild(CardName, Centre, size);
        Title = DrawSheet(Card, title, color);
        CloseButton = Ui.IconButton(Card, "close", "ui/close", size / 2 - (24, 16), close, Palette.Red, side: 74);
    }

    public Node Root { get; }

    /// <summary>Put the contents here. The origin is its middle, and the title takes the top 60 units.</summary>
    public Node Card { get; }

    public Label Title { get; }
    public Button CloseButton { get; }

    /// <summary>Makes a dialog; <paramref name="fill"/> lays out the card and returns the script.</summary>
    public static Node Build(string name, string title, Vec2 size, Func<DialogFrame, Dialog> fill, Color? color = null) =>
        Node.Build(name, null, root =>
        {
            root.Layer = Layers.Dialog;
            root.With(new Canvas(), new WidgetGroup());
            root.Add(new Animator(new Clip(Dialog.IdleState), Opening, Shutting) { UsesRealTime = true })
                .AtEndOf(Opening.Name, Dialog.IdleState);

            var frame = new DialogFrame(root, root, title, size, color ?? Palette.Violet, () => root.Require<Dialog>().Close());
            var dialog = fill(frame);
            (dialog.showingAnimation, dialog.hidingAnimation) = (Opening, Shutting);
            if (!dialog.IsAlive) root.Add(dialog);
        });

    /// <summary>
    /// Makes a hidden panel on a canvas that looks like a dialog but belongs to its scene and is simply switched on and off.
    /// It dims the screen itself, and the back key works its close button, which hides it unless rewired.
    /// </summary>
    public static Node BuildPanel(
        Node canvas, string name, string title, Vec2 size, Action<DialogFrame> fill, Color? color = null) =>
        Node.Build(name, canvas, active: false, build: root =>
        {
            root.Stretch().Layer = Layers.Dialog;
            var body = root.AddChild("(body)").Stretch();
            Ui.Fill(body, "(dimmer)", Palette.Dim);
            var frame = new DialogFrame(root, body, title, size, color ?? Palette.Violet, root.Hide);
            root.Add(new PanelMotion(body, Opening, Shutting, frame.CloseButton));
            fill(frame);
        });

    /// <summary>Draws the sheet and its ribbon over the whole of <paramref name="card"/>, and returns the title.</summary>
    public static Label DrawSheet(Node card, string title, Color color)
    {
        Ui.Card(card, "(side)", (0, -Thickness), card.Size, Palette.PaperShade, 40);
        Ui.Card(card, "(sheet)", Vec2.Zero, card.Size, Palette.Paper, 40);

        var ribbon = card.AddChild("(ribbon)", (0, card.Size.Y / 2));
        var side = Ui.Card(ribbon, "(side)", (0, -8), default, Palette.ShadeOf(color), 32);
        var face = Ui.Card(ribbon, "(face)", default, default, color, 32);
        var label = Ui.Headline(ribbon, "title", title, (0, 2), 42);
        side.Node.Size = face.Node.Size = (MathF.Max(280, label.PreferredSize.X + 72), 88);
        return label;
    }
}
