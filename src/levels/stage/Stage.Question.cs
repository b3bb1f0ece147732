namespace Trickbox.Levels;

// Where the words of a screen-space level's question stand, for puzzles that take something out of it.
public sealed partial class Stage
{
    /// <summary>
    /// The box of a piece of the question, at the first line that has it, in canvas units: a word for the player to take out,
    /// or the gap that a thing stands in. Spaces count.
    /// </summary>
    public Rect InQuestion(string text)
    {
        var question = Question ?? throw new InvalidOperationException("Only a screen-space level shows its question.");
        var lines = question.Text.Split('\n');
        var row = Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal));
        if (row < 0) throw new ArgumentException($"The question has no \"{text}\".", nameof(text));

        var (line, pitch) = (lines[row], question.FontSize * question.LineSpacing);
        var probe = In(question.Node).Text("", default, question.FontSize, name: "(probe)");
        probe.Weight = question.Weight;
        var before = line[..line.IndexOf(text, StringComparison.Ordinal)];
        var (start, width) = (Width(probe, before) - Width(probe, line) / 2, Width(probe, text));
        probe.Node.Destroy();
        var middle = question.Node.LocalPosition + (start + width / 2, ((lines.Length - 1) / 2f - row) * pitch);
        return Rect.Around(middle, (width, pitch));
    }

    // Measured between two bars, because spaces at either end of a line have no width.
    static float Width(Label probe, string text)
    {
        probe.Text = "||";
        var bars = probe.PreferredSize.X;
        probe.Text = $"|{text}|";
        return probe.PreferredSize.X - bars;
    }
}
