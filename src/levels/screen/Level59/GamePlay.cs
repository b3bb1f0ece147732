namespace Level59;

/// <summary>
/// A race against falling bars: each bar that gets past makes the next ones faster, and once they have been survived for a
/// while at top speed, the bars run out and the race is won.
/// </summary>
sealed class GamePlay : ScreenLevel
{
    const float TopSpeed = 170, SpeedStep = 15, RoadSpeedStep = 0.4f;
    const int CatchesAtTopSpeed = 6, BarsLeftToWin = 2;

    public bool IsCanMove = true;
    public float speedBar = 10;
    public int countOut;
    public required List<Node> bars;
    public required Node barPoint;
    public required Node transPrOfBar;
    public required Node car;
    public int indxInsCurBar = 3;
    public required Road road;
    public required Car cCar;

    public void OnClickStart()
    {
        road.Node.Show();
        transPrOfBar.Show();
    }

    public void PauseAll() => IsCanMove = false;

    public void MoveAll() => IsCanMove = true;

    public void CheckWhenTriggerBox()
    {
        if (speedBar < TopSpeed)
        {
            speedBar += SpeedStep;
            road.speed += RoadSpeedStep;
            BornBar();
            return;
        }
        if (++countOut <= CatchesAtTopSpeed)
        {
            BornBar();
            return;
        }
        if (transPrOfBar.Children.Count > BarsLeftToWin) return;
        Log.Info("Winner");
        // The bars still on the road stop here, so that none of them can be caught again or reach the car.
        IsCanMove = false;
        cCar.isCanMove = false;
        Verdicts.Win(pause: 0);
    }

    public void Crash()
    {
        cCar.isCanMove = false;
        IsCanMove = false;
        Verdicts.Lose();
    }

    void BornBar()
    {
        var bar = bars[indxInsCurBar].Clone(under: transPrOfBar);
        var side = Dice.Range(0, 2) == 0 ? -1 : 1;
        bar.Require<Bar>().Setup(this, car.Name, (side * LaneOffset, barPoint.LocalPosition.Y));
        bar.Show();
        indxInsCurBar = (indxInsCurBar + 1) % bars.Count;
    }

    static float LaneOffset => LevelCommon.levelCommon.rectCanvas.Size.X * 0.25f;
}
