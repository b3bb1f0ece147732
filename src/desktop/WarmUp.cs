using System.Runtime;

namespace Trickbox.Desktop;

/// <summary>Puts the other cores to work on the first frame while this one opens the window.</summary>
static class WarmUp
{
    /// <summary>What every program with a window does first.</summary>
    public static void Start()
    {
        NativeHeap.Tune();
        Task.Run(ArtLibrary.Warm);
    }

    /// <summary>Once the first frame is up, gets ready the code that all levels share.</summary>
    public static void Finish() => Task.Run(() => Precompiler.Compile(typeof(World).Assembly, typeof(GameApp).Assembly));

    /// <summary>The runtime notes which methods a start needs, and compiles them in the background at the next.</summary>
    public static void ReplayLastStart()
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(UserFolders.Cache).FullName);
            ProfileOptimization.StartProfile("start-up.profile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a cache folder the start is only a little slower.
        }
    }
}
