namespace Trickbox.Game;

/// <summary>The saved state of one scratch picture.</summary>
public sealed class PictureCollecionModel(int index, int currentPic, int freeUnlock, bool isFull)
{
    public int index { get; set; } = index;

    /// <summary>The covers scratched off so far, which is also the number of the next.</summary>
    public int currentPic { get; set; } = currentPic;

    /// <summary>The covers that may still be scratched before the next video.</summary>
    public int freeUnlock { get; set; } = freeUnlock;

    public bool isFull { get; set; } = isFull;

    internal bool NeedsVideo => freeUnlock <= 0 && !isFull;
    internal bool IsPlayable => freeUnlock > 0 && !isFull;
}
