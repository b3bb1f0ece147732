namespace Trickbox.Engine;

/// <summary>All that decides how a text is laid out. A zero side of <paramref name="Box"/> sets no limit.</summary>
readonly record struct TextRequest(
    string Text, FontWeight Weight, float FontSize, float MinFontSize, float LineSpacing, TextAlign Align, bool Wrap, Vec2 Box);
