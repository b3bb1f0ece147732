using System.Runtime.InteropServices;

namespace Trickbox.Desktop;

/// <summary>The C library's allocator on Linux, which the graphics driver leans on heavily.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left alone, the allocator hands them back to the system each
    /// time, and faulting them in again takes longer than the drawing. It would also keep a heap for each driver thread.
    /// </summary>
    public static void Tune() => IfThere(() =>
    {
        _ = SetOption(TrimThreshold, 16 << 20);
        _ = SetOption(MapThreshold, 1 << 20);
        _ = SetOption(MostArenas, 2);
    });

    /// <summary>Hands back the gaps that freed pictures have left.</summary>
    public static void Trim() => IfThere(() => _ = GiveBack(keep: 0));

    static void IfThere(Action call)
    {
        try
        {
            if (OperatingSystem.IsLinux()) call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int GiveBack(nuint keep);
}
