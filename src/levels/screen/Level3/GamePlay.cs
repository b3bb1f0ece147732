namespace Level3;

/// <summary>Lets four scoops fall from above the screen, one after another.</summary>
sealed class GamePlay : ScreenLevel
{
    public const int ScoopCount = 4;

    // A scoop every three and a third seconds.
    const float TimerRate = 1.5f, ReleaseAt = 5;

    const float HeightAboveScreen = 100;

    /// <summary>The scoops, in the order in which they fall.</summary>
    public readonly List<Node> listObjs = [];

    /// <summary>The scoops that have been released and have not settled.</summary>
    public readonly List<Node> games = [];

    public bool isCanMoveAll = true;

    bool isCreateObj = true;
    int countObj;

    // Starts overdue, so that the first scoop falls at once.
    float _timer = 7;

    public void TurnOffDown() => SetRunning(false);

    public void TurnOnDown() => SetRunning(true);

    protected override void OnBegin()
    {
        base.OnBegin();
        LevelCommon.levelCommon.isWin = false;
    }

    protected override void OnUpdate()
    {
        if (!isCreateObj || countObj == ScoopCount) return;

        if (_timer > ReleaseAt) Release(listObjs[countObj++]);
        else _timer += TimerRate * Time.Delta;
    }

    void Release(Node scoop)
    {
        _timer = 0;
        games.Add(scoop);
        scoop.Show();

        var screen = LevelCommon.levelCommon.rectCanvas.Size;
        var reach = screen.X / 2 - scoop.Size.X;
        scoop.Scale = Vec2.One;
        scoop.LocalPosition = (Dice.Range(-reach, reach), screen.Y / 2 + HeightAboveScreen);
    }

    void SetRunning(bool running)
    {
        isCanMoveAll = isCreateObj = running;
        foreach (var scoop in listObjs.Take(countObj)) scoop.Active = running;
    }
}
