using System.Runtime;

namespace Trickbox.Desktop;

/// <summary>Puts the other cores to work on the first frame while this one opens the window.</summary>
static class WarmUp
{
    public static void Start()
    {
        try
        {
            // The runtime notes which methods a start needs, and compiles them in the background at the next.
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(UserFolders.Cache).FullName);
            ProfileOptimization.StartProfile("start-up.profile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a cache folder the start is only a little slower.
        }

        Task.Run(ArtLibrary.Warm);
    }
}
