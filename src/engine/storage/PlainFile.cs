using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Trickbox.Engine;

/// <summary>
/// Tells a plain file from what only looks like one, and reads it without following a link or waiting on a pipe: a save that
/// is a pipe would hold the game before its first window, and one that is a link would be read from, and written to, elsewhere.
/// </summary>
static partial class PlainFile
{
    const string PipeOrDevice = "a pipe or a device";

    /// <summary>Null for a plain file or for nothing; otherwise what is there, in words for the log.</summary>
    public static string? Oddity(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is { } target) return $"a link to {LogText.Escape(target)}";
            if (Directory.Exists(path)) return "a folder";
            if (!info.Exists) return null;

            using var stream = OpenWithoutWaiting(path);
            return stream.CanSeek ? null : PipeOrDevice;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null; // Plain enough: reading or writing it will say what is wrong.
        }
    }

    /// <exception cref="IOException">It is a pipe or a device, it is larger than <paramref name="maxBytes"/>, or it cannot be read.</exception>
    public static byte[] Read(string path, long maxBytes)
    {
        using var stream = OpenWithoutWaiting(path);
        if (!stream.CanSeek) throw new IOException($"It is {PipeOrDevice}, not a file.");
        if (stream.Length > maxBytes) throw new IOException($"It is larger than any save, {stream.Length} bytes.");

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Opens a pipe at once instead of waiting for someone to write into it.</summary>
    static FileStream OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        var descriptor = Open(path, OperatingSystem.IsMacOS() ? MacNonBlocking : LinuxNonBlocking);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"It cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.");
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    // O_RDONLY is 0 everywhere; O_NONBLOCK differs.
    const int LinuxNonBlocking = 0x800;
    const int MacNonBlocking = 0x4;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
