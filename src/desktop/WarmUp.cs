using System.Runtime;
using System.Runtime.CompilerServices;
using Trickbox.Levels;

namespace Trickbox.Desktop;

/// <summary>Does slow first-time work early, and on the other cores where it can.</summary>
static class WarmUp
{
    /// <summary>What every program with a window does first.</summary>
    public static void Start()
    {
        NativeHeap.Tune();
        Task.Run(ArtLibrary.Warm);
        Task.Run(LevelSet.Templates.ScanAhead);

        // The sound effects and the music are written as notes, which take a few tens of milliseconds to read.
        Task.Run(() =>
        {
            RuntimeHelpers.RunClassConstructor(typeof(Tunes).TypeHandle);
            RuntimeHelpers.RunClassConstructor(typeof(Sfx).TypeHandle);
        });

        Task.Run(Rehearsal.Sketch);
    }

    /// <summary>Once the first frame is up, gets ready the code and the kinds of drawing that all levels share.</summary>
    public static void Finish(GameWindow window)
    {
        Task.Run(() => Precompiler.Compile(typeof(World).Assembly, typeof(GameApp).Assembly));
        Rehearsal.Fall();
        if (window.UsesGl) window.Rehearse(Rehearsal.Stage());
    }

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
