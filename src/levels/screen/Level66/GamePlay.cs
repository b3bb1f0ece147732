namespace Level66;

/// <summary>Hands the level's win and tip texts to the level manager.</summary>
sealed class GamePlay : Component
{
    public required string winText, tipText;

    protected override void OnBegin()
    {
        LevelManager.Instance.winText = winText;
        LevelManager.Instance.tipText = tipText;
    }
}
