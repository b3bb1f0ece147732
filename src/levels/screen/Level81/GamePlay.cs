namespace Level81;

/// <summary>Carries the level's own win and tip texts.</summary>
sealed class GamePlay : Component
{
    public required string winText;
    public required string tipText;

    protected override void OnCreate()
    {
        LevelManager.Instance.winText = winText;
        LevelManager.Instance.tipText = tipText;
    }
}
