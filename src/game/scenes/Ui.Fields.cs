/*
 * Builds the controls that hold a value: a slider, a checkbox and a text field. Each builder puts
 * together the visible parts first, links them to the control, and returns the control rather than
 * its node, so the caller can read or set the value directly.
 */
namespace Trickbox.Game;

// Controls that hold a value.
public static partial class Ui
{
    /// <summary>A bar with a knob to drag.</summary>
    public static Slider Slider(Node parent, string name, Vec2 at, float width, Color? color = null)
    {
        const float KnobSide = 68;
        // The node is wider than the bar by one knob, half at each end, so the knob can still be
        // grabbed at both limits: a width of 300 gives 368.
        var node = parent.AddChild(name, at, (width + KnobSide, KnobSide + 12)).With(new HitArea());
        var bar = Card(node, "(bar)", Vec2.Zero, (width, 34), radius: 17).Node;
        var fill = BarFill(bar, color ?? Palette.Green);
        var knob = Card(bar, "knob", Vec2.Zero, Vec2.All(KnobSide), Palette.Yellow, KnobSide).Node;
        return node.Add(new Slider { Fill = fill, Handle = knob });
    }

    /// <summary>A box to tick.</summary>
    public static Toggle Checkbox(Node parent, string name, Vec2 at, bool isOn = false)
    {
        var toggle = new Toggle { IsOn = isOn };
        var look = Chunky(parent, name, at, (70, 74), Palette.White, toggle);
        toggle.Checkmark = Picture(look.Face, "(check)", "ui/check", scale: 0.8f).Node;
        // The toggle got its value before it had a checkmark, so the mark is matched to it here.
        toggle.Checkmark.Active = isOn;
        return toggle;
    }

    /// <summary>A line to type into, which shows <paramref name="placeholder"/> while it is empty.</summary>
    public static TextField TextField(Node parent, string name, string placeholder, Vec2 at, float width = 360)
    {
        var box = Card(parent, name, at, (width, 76), radius: 18);
        var field = box.Node.Add(new TextField());
        var label = box.Node.AddChild("(text)").Stretch(14).Add(new Label { FontSize = 32, Wrap = false, ShrinkToFit = true });
        var caret = Patch(box.Node, "(caret)", Vec2.Zero, (4, 40), Palette.BlueShade, 2);
        box.Node.Add(new TextFieldLook(field, box, label, caret, placeholder));
        return field;
    }
}
