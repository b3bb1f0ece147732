namespace Level167;

/// <summary>One of the people in the row; the liar among them wins once his nose has grown.</summary>
sealed class Human : Component, IPressHandler, IClickHandler
{
    public bool isPinochio;
    public bool isNoseLong;
    public required Node tickSpot;

    public void OnClick(Pointer finger)
    {
        if (isPinochio && isNoseLong)
        {
            Log.Info("Winner");
            Verdicts.Win(tickSpot, pause: 0);
        }
        else Verdicts.Wrong(Node);
    }
}
