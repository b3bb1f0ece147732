using System.Globalization;

namespace Trickbox.Game;

/// <summary>The text of the level mapping: a header line, then one comma-separated row per store level.</summary>
public static class LevelTable
{
    /// <summary>The table that the game ships with, from levels.csv.</summary>
    public static string Shipped { get; } = CUtils.ReadFileContent("levels.csv")!;

    public static IEnumerable<Row> Rows(string table) =>
        table.Split('\n').Skip(1).Take(Const.NUM_LEVEL_IN_GAME).Select(line => new Row(line.Split(',')));

    /// <summary>Each field is converted when it is asked for, and throws a <see cref="FormatException"/> if it is bad.</summary>
    public readonly struct Row(string[] fields)
    {
        public int LevelDev => int.TryParse(Field(1), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{Field(1)}\" is not a level number.");

        public bool IsCanvas => bool.Parse(Field(2));
        public bool IsLevelV3 => bool.Parse(Field(3));

        string Field(int index) =>
            index < fields.Length ? fields[index] : throw new FormatException($"Field {index} is missing.");
    }
}
