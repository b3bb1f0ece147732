namespace Level126;

/// <summary>Wins, once, when the shield has been pinched to its full size, and keeps it that size.</summary>
sealed class GamePlay : Component
{
    public required ZoomImage shield;
    public bool isWin;

    protected override void OnUpdate()
    {
        if (isWin || !shield.IsScaleMax()) return;
        isWin = true;
        shield.StopScaling();
        Node.Require<LevelEndedDisplay>().Win(null);
    }
}
