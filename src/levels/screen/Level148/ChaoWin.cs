namespace Level148;

/// <summary>The empty pan, which wins when tapped.</summary>
sealed class ChaoWin : Component, IPressHandler, IClickHandler
{
    public void OnPointerDown(Pointer finger) { }

    public void OnClick(Pointer finger)
    {
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }
}
