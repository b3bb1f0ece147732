namespace Trickbox.Game;

/// <summary>
/// The face of a chunky button rises and brightens under the cursor, sinks when pressed, and pales when it cannot be used.
/// The button's own node is left alone, free for scripts to move and scale.
/// </summary>
public sealed class ButtonLook(Widget control, Panel side, Panel face) : Component
{
    /// <summary>How far the face stands above the button's foot.</summary>
    public const float Depth = 10;

    const float HoverLift = 3;
    const float LiftPerStep = 4;

    float lift;

    /// <summary>What is put on this node moves with the press.</summary>
    public Node Face => face.Node;

    public Color Color
    {
        get;
        set
        {
            field = value;
            if (IsAlive) Paint();
        }
    }

    public Label? Label { get; set; }
    public Sprite? Icon { get; set; }
    public Node? Badge { get; set; }

    protected override void OnAttach() => Paint();

    protected override void OnLateUpdate()
    {
        lift = Maths.MoveTowards(lift, control.IsPressed ? 2 - Depth : control.IsHovered ? HoverLift : 0, LiftPerStep);
        Face.AnchoredPosition = (0, Depth / 2 + lift);
        Paint();
    }

    void Paint()
    {
        var fill = control.Interactable ? Color : Palette.PaperShade;
        side.Color = Palette.ShadeOf(fill);
        face.Color = control.IsHovered ? Color.Lerp(fill, Palette.White, 0.22f) : fill;
        Label?.Node.Opacity = control.Interactable ? 1 : 0.4f;
        Icon?.Node.Opacity = control.Interactable ? 1 : 0.4f;
    }
}
