namespace Trickbox.Game;

/// <summary>
/// Reads the level table into <see cref="LevelMapping"/>, once per run, for whoever needs it first, and logs each row that
/// names no template or one that an earlier row names.
/// </summary>
public sealed class ReadExcel : Component
{
    public string lstLvGroupA = LevelTable.Shipped;

    /// <summary>The number of the current series.</summary>
    public int idEvent;

    public static ReadExcel? instance => Singleton<ReadExcel>.Current;

    public bool Readed { get; private set; }

    public void Read()
    {
        if (Readed) return;

        LevelMapping.Clear();
        foreach (var row in LevelTable.Rows(lstLvGroupA))
        {
            try
            {
                LevelMapping.AddLevel(row.LevelDev);
                LevelMapping.AddIsCanvas(row.IsCanvas);
                LevelMapping.AddIsLevelV3(row.IsLevelV3);
            }
            catch (FormatException failure)
            {
                Log.Error("Error: " + failure.Message);
            }
        }
        if (Singleton<LevelManager>.Current is { } loader)
            foreach (var fault in LevelMapping.Faults(loader.templates)) Log.Error("Error: " + fault);
        Readed = true;
    }

    protected override void OnCreate() => Singleton<ReadExcel>.Claim(this);
}
