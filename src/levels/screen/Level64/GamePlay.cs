namespace Level64;

/// <summary>Gives the end screen and the hint this level's words.</summary>
sealed class GamePlay : Component
{
    public required string winText, tipText;

    protected override void OnBegin()
    {
        LevelManager.Instance.winText = winText;
        LevelManager.Instance.tipText = tipText;
    }
}
