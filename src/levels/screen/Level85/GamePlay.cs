namespace Level85;

/// <summary>The dog is found.</summary>
sealed class GamePlay : Component
{
    public void Win()
    {
        Verdicts.Win(pause: 0);
    }
}
