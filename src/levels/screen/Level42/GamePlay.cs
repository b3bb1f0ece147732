namespace Level42;

/// <summary>A win for a template to bind.</summary>
sealed class GamePlay : Component
{
    public void Win() => Verdicts.Win(pause: 0, delay: 0.5f);
}
