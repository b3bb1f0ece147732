namespace Level82;

/// <summary>The cub's ending: his mother runs to his side, and the tick comes at him.</summary>
sealed class GamePlay : Component
{
    const float RunTime = 1.5f, MarkDelay = 0.25f;

    public required Node lionMother;

    public void Win(Node positionTransform)
    {
        GameManager.Instance.BlockUI();
        var cub = positionTransform.Position;
        TweenControl.GetInstance().Move(lionMother, cub - (1, 0), RunTime, () =>
            LevelCommon.levelCommon.ShowStateWithPosition(cub, true, null, MarkDelay, GameManager.Instance.Win, 0));
    }
}
