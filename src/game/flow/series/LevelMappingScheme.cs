namespace Trickbox.Game;

/// <summary>An authoring aid: the development numbers of a level table as a plain list.</summary>
public sealed class LevelMappingScheme(string textAsset)
{
    public List<int> levelDevs { get; } = [];

    /// <exception cref="FormatException">A row has no development number.</exception>
    public void UpdateLevelDevs()
    {
        levelDevs.Clear();
        levelDevs.AddRange(LevelTable.Rows(textAsset).Select(row => row.LevelDev));
    }
}
