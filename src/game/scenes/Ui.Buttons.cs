namespace Trickbox.Game;

// The chunky buttons. They make no sound of their own, since most handlers play one; WithSound adds the usual click.
public static partial class Ui
{
    const float IconButtonSide = 82;
    const float IconGap = 12;

    /// <summary>A square button with an icon; white unless coloured.</summary>
    public static Button IconButton(
        Node parent, string name, Art? icon, Vec2 at, Action? onClick = null, Color? color = null, float side = IconButtonSide) =>
        Square(parent, name, icon, at, side, color, new Button(onClick));

    /// <summary>A button with a word and, after it, perhaps an icon; green and 260 x 96 unless told otherwise.</summary>
    public static Button TextButton(
        Node parent, string name, string text, Vec2 at,
        Action? onClick = null, Color? color = null, Vec2? size = null, Art? icon = null)
    {
        var look = Chunky(parent, name, at, size ?? (260, 96), color ?? Palette.Green, new Button(onClick));
        Caption(look, text, icon);
        return look.Node.Require<Button>();
    }

    /// <summary>A text button whose badge says that a video comes first; yellow unless coloured.</summary>
    public static Button VideoButton(
        Node parent, string name, string text, Vec2 at,
        Action? onClick = null, Color? color = null, Vec2? size = null, Art? icon = null) =>
        TextButton(parent, name, text, at, onClick, color ?? Palette.Yellow, size, icon).WithVideoBadge();

    /// <summary>A square button that acts while it is held, such as walk or jump.</summary>
    public static HoldButton HeldButton(
        Node parent, string name, Art icon, Vec2 at,
        Action? onDown, Action? onUp = null, Color? color = null, float side = 110) =>
        Square(parent, name, icon, at, side, color, new HoldButton { OnDown = onDown, OnUp = onUp });

    /// <summary>A picture that can be clicked. Its look owns the node's scale.</summary>
    public static Button PictureButton(Node parent, string name, Art art, Vec2 at, Action? onClick = null, float scale = 1)
    {
        var button = Picture(parent, name, art, at, scale).Node.Add(new Button(onClick));
        button.Node.Add(new SwellLook(button));
        return button;
    }

    /// <summary>A blank chunky body for any control; put what it shows on the look's face.</summary>
    public static ButtonLook Chunky(Node parent, string name, Vec2 at, Vec2 size, Color color, Widget widget)
    {
        var radius = Maths.Clamp(MathF.Min(size.X, size.Y) * 0.29f, 12, 32);
        var node = parent.AddChild(name, at, size).With(new HitArea(), widget);
        var side = node.AddChild("(side)").Stretch().Add(new Panel { CornerRadius = radius });
        side.Node.OffsetMax = (0, -ButtonLook.Depth);
        var face = node.AddChild("(face)").Stretch().Add(new Panel { CornerRadius = radius });
        face.Node.OffsetMin = (0, ButtonLook.Depth);
        return node.Add(new ButtonLook(widget, side, face) { Color = color });
    }

    /// <summary>The look of a control that these builders made, to change its colour, label or icon.</summary>
    public static ButtonLook Look(this Widget control) => control.Node.Require<ButtonLook>();

    /// <summary>Gives a chunky control a keyboard shortcut and shows the key on its corner.</summary>
    public static T WithKey<T>(this T control, Key key) where T : Widget
    {
        control.Shortcut = key;
        KeyCap(control.Look().Face, key, Vec2.Zero, 40).Anchor((1, 1), (-10, -6));
        return control;
    }

    public static Button WithSound(this Button button)
    {
        button.Node.Add(new MyButton());
        return button;
    }

    public static Button WithVideoBadge(this Button button)
    {
        var look = button.Look();
        look.Badge = Picture(look.Face, "(video)", "ui/video", scale: button.Node.Size.X < 200 ? 0.72f : 1).Node;
        look.Badge.Anchor((1, 1), (-12, -4)).Angle = -10;
        return button;
    }

    static T Square<T>(Node parent, string name, Art? icon, Vec2 at, float side, Color? color, T control) where T : Widget
    {
        var look = Chunky(parent, name, at, (side, side + 2), color ?? Palette.White, control);
        if (icon is null) return control;
        look.Icon = Picture(look.Face, "(icon)", icon, scale: 0.76f * side / MathF.Max(icon.Size.X, icon.Size.Y));
        return control;
    }

    static void Caption(ButtonLook look, string text, Art? icon)
    {
        var room = look.Face.Size;
        var iconScale = icon is null ? 0 : room.Y * 0.6f / MathF.Max(icon.Size.Y, 56);
        var iconRoom = icon is null ? 0 : icon.Size.X * iconScale + IconGap;
        var label = look.Label = look.Face.AddChild("(text)", (-iconRoom / 2, 1), (room.X - iconRoom - 28, room.Y))
            .Add(new Label(text) { FontSize = room.Y * 0.42f, Wrap = false, ShrinkToFit = true });
        if (icon is null) return;
        look.Icon = Picture(look.Face, "(icon)", icon, ((label.PreferredSize.X + IconGap) / 2, 0), iconScale);
    }
}
