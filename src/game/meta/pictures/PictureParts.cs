namespace Trickbox.Game;

/// <summary>What the windows of both picture collections are made of.</summary>
static class PictureParts
{
    /// <summary>Fills a node with a rounded, outlined opening and returns the blank sheet in it.</summary>
    public static Sprite Window(Node parent)
    {
        var (radius, rim) = (parent.Size.X / 20, parent.Size.X / 100);
        var opening = parent.AddChild("(opening)").Stretch().With(new RectClip { CornerRadius = radius });
        parent.AddChild("(rim)").Stretch(-rim / 2)
            .Add(new Panel { Filled = false, CornerRadius = radius + rim / 2, OutlineWidth = rim, Hit = HitMode.Never });
        return opening.AddChild("sheet", size: parent.Size).Add(new Sprite());
    }

    /// <summary>A page button that points away from the middle.</summary>
    public static Node Arrow(Node parent, string name, Vec2 at, Action? onClick = null)
    {
        var button = Ui.IconButton(parent, name, "ui/back", at, onClick, Palette.Blue);
        button.Look().Icon!.FlipX = at.X > 0;
        return button.Node;
    }

    public static Panel Dot(Node parent, Vec2 at, Color color) =>
        parent.AddChild("(dot)", at, (22, 22)).Add(new Panel { Color = color, OutlineWidth = 4 });

    /// <summary>Flies a picture into the button that it is kept behind.</summary>
    public static void ShrinkInto(this Node picture, Node button, float moveSeconds, float shrinkSeconds, Action done)
    {
        picture.MoveTo(button.Position, moveSeconds).Eased(Ease.Linear);
        picture.ScaleTo(0, shrinkSeconds).Eased(Ease.Linear).Then(done);
    }
}
