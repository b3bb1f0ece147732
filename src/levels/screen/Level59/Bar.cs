namespace Level59;

/// <summary>A bar falling down its lane. The catcher below the road takes it; anything else it meets is the car.</summary>
sealed class Bar : Component, ITriggerHandler
{
    const float ShareOfCanvas = 0.5f * 0.7f, FallFactor = 6;

    public GamePlay gameLv59 = null!;
    public string nameCar = "";
    Node rectt = null!;

    public void Setup(GamePlay game, string carName, Vec2 localPosition)
    {
        (gameLv59, nameCar) = (game, carName);
        Node.LocalPosition = localPosition;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Box")
        {
            gameLv59.CheckWhenTriggerBox();
            Node.Destroy();
            return;
        }
        gameLv59.Crash();
    }

    /// <summary>Sizes a roadblock to its lane.</summary>
    public static void FitLane(Node roadblock) =>
        roadblock.Scale *= LevelCommon.levelCommon.rectCanvas.Size.X * ShareOfCanvas / roadblock.Size.X;

    protected override void OnBegin()
    {
        rectt = Node;
        FitLane(rectt);
    }

    protected override void OnUpdate()
    {
        if (gameLv59 is not { IsCanMove: true }) return;
        rectt.LocalPosition -= (0, gameLv59.speedBar * Time.Delta * FallFactor);
    }
}
