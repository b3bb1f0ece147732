namespace Trickbox.Engine;

/// <summary>The share of the spare room that an alignment puts before the text.</summary>
static class Alignments
{
    public static float Fraction(this TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public static float Fraction(this VerticalAlign align) =>
        align switch { VerticalAlign.Top => 0, VerticalAlign.Bottom => 1, _ => 0.5f };
}
