/*
 * Fills the hidden rate panel with a figure, a question, five stars and a rate button, and gives
 * the controls and both star sprites to a RateDialog on the frame's root.
 */
namespace Trickbox.Game;

/// <summary>The play scene's rate panel.</summary>
public static class RateTemplate
{
    const int Stars = 5;

    /// <summary>Makes the panel, hidden, on a canvas.</summary>
    public static Node Build(Node canvas) =>
        DialogFrame.BuildPanel(canvas, "rate panel", "Having fun?", (600, 660), Fill, Palette.Pink);

    static void Fill(DialogFrame frame)
    {
        frame.Card.AddFigure("(dog)", Cast.Dog, scale: 0.85f).StandOn((0, 66)).Play(Moves.Love);
        Ui.Paragraph(frame.Card, "text", "How many stars does Trickbox get?", (0, 14), (540, 50));
        var dialog = frame.Root.Add(new RateDialog
        {
            starButton = [.. Enumerable.Range(1, Stars).Select(Star)],
            starSelectSpr = Art.Get("ui/star"),
            starNormalSpr = Art.Get("ui/star", "off"),
            rateButton = Ui.TextButton(frame.Card, "rate", "Rate", (0, -234), size: (300, 100)),
        });
        frame.CloseButton.OnClick = dialog.Close;

        // The row is centred on star 3, so star 1 lies at (1 - 3) * 104 = -208 and star 5 at 208.
        // Another number of stars needs another middle.
        Button Star(int n) => Ui.PictureButton(frame.Card, $"star {n}", "ui/star", ((n - 3) * 104, -86));
    }
}
