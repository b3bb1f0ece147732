namespace Level101;

/// <summary>Counts the apples that have found no place yet.</summary>
sealed class GamePlay : ScreenLevel
{
    public List<Apple> apples = [];
    public int apple = 6;

    /// <summary>Every apple straight back where it started.</summary>
    public void Reload()
    {
        foreach (var one in apples) one.Node.LocalPosition = one.startPos;
    }
}
