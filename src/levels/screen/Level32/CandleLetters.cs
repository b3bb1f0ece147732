namespace Level32;

/// <summary>Sets the question again with a candle for each letter i, which grows to full size when it is taken out.</summary>
static class CandleLetters
{
    const string Gap = "  ";
    const float LetterScale = 0.33f;

    static readonly Clip Flicker = new Clip("flicker").Turn("flame", (0, -9), (0.4f, 9), (0.8f, -9)).Looped();

    public static List<Node> Set(Stage stage)
    {
        // The label keeps its text, which the rest of the game reads.
        var question = stage.Question!;
        question.Alpha = 0;
        var lines = question.Text.Split('\n');
        var candles = new List<Node>();
        foreach (var (row, line) in lines.Index())
        {
            var y = ((lines.Length - 1) / 2f - row) * question.FontSize * question.LineSpacing;
            var label = stage.In(question.Node).Text("", (0, y), question.FontSize, name: "line");
            foreach (var (index, _) in line.Index().Where(letter => letter.Item == 'i'))
            {
                var x = Width(label, line[..index]) + (Width(label, "i") - Width(label, line)) / 2;
                candles.Add(Candle(stage, question.Node.LocalPosition + (x, y + 4)));
            }
            label.Text = line.Replace("i", Gap);
        }
        return candles;
    }

    // Measured between two bars, because spaces at either end of a line have no width.
    static float Width(Label label, string text)
    {
        label.Text = "||";
        var bars = label.PreferredSize.X;
        label.Text = $"|{text.Replace("i", Gap)}|";
        return label.PreferredSize.X - bars;
    }

    static Node Candle(Stage stage, Vec2 at)
    {
        var candle = stage.Area("candle", at, (72, 72)).Draggable(returns: true).Trigger(0.5f);
        var picture = stage.In(candle).Puppet("candle letter", name: "wax").With(new Animator(Flicker));
        picture.Scale = Vec2.All(LetterScale);
        var drag = candle.Require<MObject>();
        return candle.When(IsOut, () => Become("candle", 1)).When(() => !IsOut(), () => Become("candle letter", LetterScale));

        bool IsOut() => drag.IsMoving || !drag.canMove;

        void Become(Drawing drawing, float scale)
        {
            picture.ChangeArt(_ => stage.Art(drawing));
            picture.ScaleTo(scale, 0.25f);
        }
    }
}
