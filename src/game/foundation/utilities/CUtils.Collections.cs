/*
 * Splits and joins text, draws random items through Dice and builds a picture request;
 * BuildListFromString undoes BuildStringFromCollection when both get the same separator.
 */
using System.Globalization;

namespace Trickbox.Game;

// Texts and lists.
public static partial class CUtils
{
    /// <summary>
    /// Windows breaks are folded first, or "a\r\nb" would yield an empty line between a and b.
    /// </summary>
    public static string[] SeparateLines(string lines) => lines.Replace("\r\n", "\n").Split('\r', '\n');

    public static string BuildStringFromCollection<T>(IEnumerable<T> values, char split = '|') => string.Join(split, values);

    /// <summary>
    /// Blank parts are dropped, so "6||1" gives 6 and 1; other text that T can't parse makes Parse
    /// throw.
    /// </summary>
    public static List<T> BuildListFromString<T>(string? values, char split = '|') where T : IParsable<T> =>
    [
        .. (values ?? "").Trim().Split(split)
            .Where(part => !string.IsNullOrWhiteSpace(part))
            .Select(part => T.Parse(part, CultureInfo.InvariantCulture)),
    ];

    public static T GetRandom<T>(params IReadOnlyList<T> arr) => arr[Dice.Range(0, arr.Count)];

    public static void Shuffle<T>(IList<T> array)
    {
        for (var i = 0; i < array.Count; i++)
        {
            var other = Dice.Range(0, array.Count);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }

    public static string GetFacePictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        // The bare "g" lets each option bring its own "&"; width 50 alone ends in
        // "picture?g&width=50&redirect=false".
        return $"/{facebookID}/picture?g{Option("width", width)}{Option("height", height)}{Option("type", type)}&redirect=false";

        static string Option(string name, object? value) => value is null ? "" : $"&{name}={value}";
    }
}
