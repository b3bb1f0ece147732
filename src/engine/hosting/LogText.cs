using System.Globalization;
using System.Text;

namespace Trickbox.Engine;

/// <summary>
/// Text that came from outside the game, made fit for one line of the log or a message: it cannot begin a line of its own,
/// hide characters or fill the log.
/// </summary>
public static class LogText
{
    /// <summary>Enough to tell one answer from another.</summary>
    public const int ShownLength = 300;

    /// <summary>
    /// Line breaks, tabs and backslashes become \n, \r, \t and \\, other invisible characters \uXXXX, and what is past
    /// <paramref name="length"/> characters is only counted.
    /// </summary>
    public static string Escape(string text, int length = ShownLength)
    {
        var shown = new StringBuilder(Math.Min(text.Length, length) + 32);
        var next = 0;
        for (; next < text.Length && shown.Length < length; next++)
        {
            var c = text[next];
            if (char.IsHighSurrogate(c) && next + 1 < text.Length && char.IsLowSurrogate(text[next + 1]))
            {
                shown.Append(c).Append(text[++next]);
                continue;
            }
            shown.Append(c switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when IsHidden(c) => $@"\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }
        if (next < text.Length) shown.Append(CultureInfo.InvariantCulture, $"... ({text.Length - next} more characters)");
        return shown.ToString();
    }

    // Format characters turn text around or join it unseen; a lone surrogate is no character at all.
    static bool IsHidden(char c) => char.IsControl(c) || char.IsSurrogate(c) || CharUnicodeInfo.GetUnicodeCategory(c) is
        UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
