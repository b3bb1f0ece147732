/*
 * Checks line breaking, shrinking and alignment of labels, either from the lines and sizes they
 * compute or by sampling the drawn picture.
 */
namespace Trickbox.Tests;

public class LabelTests
{
    /// <summary>
    /// Width 0 means no wrapping. A word too wide for the box is split between characters, and a
    /// line keeps at least one character even at width 1.
    /// </summary>
    [Theory]
    [InlineData("Get the apples down", 0, "Get the apples down")]
    [InlineData("Get the apples down", 300, "Get the apples|down")]
    [InlineData("One\n\ntwo", 300, "One||two")]
    [InlineData("00000000", 110, "00000|000")]
    [InlineData("ab", 1, "a|b")]
    [InlineData("", 300, "")]
    public void TextWrapsToItsNode(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Add(new Label(text), (width, 0)).Lines));

    [Fact]
    public void ShrinkingFitsTheBoxWithoutBreakingWordsAndIsUndoneByAShorterText()
    {
        var label = Add(new Label("Congratulations to you") { FontSize = 60, ShrinkToFit = true }, (200, 70));
        Assert.Equal(["Congratulations", "to you"], label.Lines);
        // Close to the full width of 200, so the text was shrunk no further than needed.
        Assert.InRange(label.PreferredSize.X, 180, 200);

        label.Text = "Hi";
        // Accepts 36 to 60, the latter being the FontSize asked for, so the size must not stay at
        // what the long text needed.
        Assert.Equal(48, label.FittedFontSize, tolerance: 12);
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, "R..")]
    [InlineData(TextAlign.Center, VerticalAlign.Middle, ".R.")]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, "..R")]
    public void TextIsDrawnWhereItIsAligned(TextAlign across, VerticalAlign down, string expected)
    {
        Add(new Label("I") { FontSize = 160, Color = Picture.Red, Align = across, VerticalAlign = down }, (400, 600));
        // The outer points lie 28 units in from the sides, where the narrow "I" falls when it is
        // aligned to that edge.
        Assert.Equal(expected, new Picture().At((-172, 200), (0, 0), (172, -200)));
    }

    static Label Add(Label label, Vec2 size) => Picture.NewCanvas().AddChild("label", size: size).Add(label);
}
