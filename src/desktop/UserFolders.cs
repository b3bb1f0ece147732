using static System.Environment;

namespace Trickbox.Desktop;

/// <summary>Where the game keeps its files on this computer. TRICKBOX_DATA_DIR moves all of them.</summary>
static class UserFolders
{
    const string Name = "Trickbox";

    /// <summary>For the save, the log and the analytics.</summary>
    public static string Data => Variable("TRICKBOX_DATA_DIR") ?? Path.Combine(Special(SpecialFolder.LocalApplicationData), Name);

    /// <summary>For what may be thrown away.</summary>
    public static string Cache =>
        Variable("TRICKBOX_DATA_DIR") is not null || OperatingSystem.IsWindows() ? Path.Combine(Data, "cache")
        : OperatingSystem.IsMacOS() ? Path.Combine(Special(SpecialFolder.InternetCache), Name)
        : Path.Combine(Variable("XDG_CACHE_HOME") ?? Path.Combine(Special(SpecialFolder.UserProfile), ".cache"), Name);

    static string? Variable(string name) => GetEnvironmentVariable(name) is { Length: > 0 } path ? Path.GetFullPath(path) : null;

    static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
