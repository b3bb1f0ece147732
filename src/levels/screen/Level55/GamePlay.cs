namespace Level55;

/// <summary>Wins in the first frame in which every spot has been wiped clean.</summary>
sealed class GamePlay : ScreenLevel
{
    ActionCount _actionCnt = null!;
    bool _isWon;

    protected override void OnCreate() => _actionCnt = Node.Require<ActionCount>();

    protected override void OnUpdate()
    {
        if (_isWon || !_actionCnt.IsFinished()) return;
        _isWon = true;
        Node.Require<LevelEndedDisplay>().Win(Node);
    }
}
