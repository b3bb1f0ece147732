namespace Level47;

/// <summary>A win for a template to bind.</summary>
sealed class GamePlay : Component
{
    public void Win(Node obj) => Verdicts.Win(obj, pause: 0, delay: 0.25f);
}
