namespace Trickbox.Game;

/// <summary>A desktop has no share sheet, so the picture is saved and the player is told where.</summary>
public sealed class LocalShare(string? folder) : IShare
{
    /// <summary>Long enough to read a path.</summary>
    const float NoticeSeconds = 4;

    public SharedPicture? Latest { get; private set; }

    public void SharePicture(string fileName, byte[] png, string subject, string text) => ServiceHost.Later(() =>
    {
        Latest = new SharedPicture(fileName, png, subject, text);
        if (folder is not null) Toast.instance.ShowMessage(Save(folder, fileName, png), NoticeSeconds);
    });

    /// <summary>Returns what to tell the player.</summary>
    static string Save(string folder, string fileName, byte[] png)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, png);
            return $"Saved as {fileName} in\n{folder}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save {path}: {e.Message}");
            return "The picture could not be saved";
        }
    }

    public sealed record SharedPicture(string FileName, byte[] Png, string Subject, string Text);
}
