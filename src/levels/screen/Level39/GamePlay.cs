namespace Level39;

/// <summary>A win for the template to bind, with the tick on the text.</summary>
sealed class GamePlay : Component
{
    public required Node stoneTextObj;

    public void Win() => Verdicts.Win(stoneTextObj, pause: 0, delay: 1);
}
