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

    /// <summary>
    /// Returns what to tell the player. The picture is written beside its name and then moved onto it, so that a link left in
    /// its place is replaced rather than written through, and a half-written picture never has the name.
    /// </summary>
    static string Save(string folder, string fileName, byte[] png)
    {
        var path = Path.Combine(folder, fileName);
        var draft = Path.Combine(folder, $".{fileName}.{Guid.NewGuid():n}");
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write)) stream.Write(png);
            File.Move(draft, path, overwrite: true);
            return $"Saved as {fileName} in\n{folder}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save {path}: {e.Message}");
            if (File.Exists(draft)) File.Delete(draft);
            return "The picture could not be saved";
        }
    }

    public sealed record SharedPicture(string FileName, byte[] Png, string Subject, string Text);
}
