/*
 * Builds the guide as a hidden panel that belongs to its scene. BuildPanel makes the frame and its
 * close button before it calls Fill, which adds one row per control. Row draws the texts and
 * returns an empty place, which Mouse or Keys then fills with a picture.
 */
namespace Trickbox.Game;

/// <summary>The play scene's how-to-play guide: what mouse and keys do in place of fingers and a phone.</summary>
public static class GuideTemplate
{
    /// <summary>
    /// The height of a row with its gap: the patch is 104 - 10 = 94 high.
    /// </summary>
    const float RowPitch = 104;
    const float KeyHeight = 54;

    /// <summary>Makes the guide, hidden, on a canvas.</summary>
    /// <param name="onClosed">Runs after the player has closed it.</param>
    public static Node Build(Node canvas, Action onClosed) =>
        DialogFrame.BuildPanel(canvas, "guide", "How to play", (640, 960), frame => Fill(frame, onClosed), Palette.Blue);

    static void Fill(DialogFrame frame, Action onClosed)
    {
        var rows = frame.Card.AddChild("rows", (0, 42)).With(new RowLayout { Vertical = true });
        Mouse(Row(rows, "Click and drag", "Tap, move, rub and draw"), "left");
        Mouse(Row(rows, "Right-click", "Keep a second finger down"), "right");
        Mouse(Row(rows, "Wheel", "Make things bigger or smaller"), "wheel");
        Keys(Row(rows, "Hold left or right", "Tilt the whole scene"), Key.Left, Key.Right);
        Keys(Row(rows, "Hold the up arrow", "Turn it upside down"), Key.Up);
        Keys(Row(rows, "Hold the down arrow", "Lay it face down"), Key.Down);
        Keys(Row(rows, "Hold Space", "Give it a good shake"), Key.Space);

        // Joins the hiding that DialogFrame gave this button, so the panel still closes itself.
        frame.CloseButton.OnClick += onClosed;
        frame.CloseButton.WithSound();
        // Presses the close button instead of calling onClosed, so that this way out, or Enter,
        // also hides the panel.
        Ui.TextButton(frame.Card, "ok", "Got it!", (0, -396), frame.CloseButton.Press).Shortcut = Key.Enter;
    }

    /// <summary>Returns the place for the row's picture.</summary>
    static Node Row(Node rows, string control, string effect)
    {
        var row = rows.AddChild("row", size: (570, RowPitch));
        Ui.Patch(row, "(patch)", Vec2.Zero, (570, RowPitch - 10), Palette.White);
        Ui.Text(row, "control", control, (80, 17), 29, width: 380).Align = TextAlign.Left;
        Ui.Paragraph(row, "effect", effect, (80, -18), (380, 34), 25).Align = TextAlign.Left;
        return row.AddChild("(picture)", (-200, 0)).With(new RowLayout { Spacing = 8 });
    }

    static void Mouse(Node place, string part) => Ui.Picture(place, "(mouse)", Art.Get("ui/mouse", part), scale: 0.9f);

    static void Keys(Node place, params ReadOnlySpan<Key> keys)
    {
        // All caps get the same position because the layout on the place sets them side by side.
        foreach (var key in keys) Ui.KeyCap(place, key, Vec2.Zero, KeyHeight);
    }
}
