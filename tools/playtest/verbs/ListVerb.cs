/*
 * Opens every template in a fresh session and writes one tab-separated row for it, with "-" where
 * no store level maps to it.
 */
namespace Trickbox.Playtest;

/// <summary>Prints each template's path, store level, question and tip.</summary>
static class ListVerb
{
    public static bool Run(TextWriter output)
    {
        foreach (var path in LevelSet.Templates.Paths)
        {
            var (question, tip) = TextsOf(GameSession.Open(path));
            ReadExcel.instance?.Read();
            output.WriteLine($"{path}\t{LevelMapping.StoreLevelOf(path)?.ToString(null, null) ?? "-"}\t{question}\t{tip}");
        }
        return true;
    }

    public static (string Question, string Tip) TextsOf(GameSession game)
    {
        // A question held by the level itself wins over the manager's, and line breaks become
        // spaces so each template stays on one row.
        var question = game.Level!.Get<IsWorldSpaceInstance>()?.txtQuestion ?? LevelManager.Instance.questionText;
        return (question.ReplaceLineEndings(" ").Trim(), LevelManager.Instance.tipText.ReplaceLineEndings(" "));
    }
}
