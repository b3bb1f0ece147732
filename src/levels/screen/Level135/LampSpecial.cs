namespace Level135;

/// <summary>The lamp that can be taken: it wins when it is let go clear of its socket while the third switch is on.</summary>
sealed class LampSpecial : Component, ITriggerHandler, IPressHandler
{
    public required BtnLight btnLight3;

    /// <summary>It still touches a trigger: it begins in its socket.</summary>
    public bool isTrigger = true;

    public void OnTriggerEnter(Collider other) => isTrigger = true;

    public void OnTriggerExit(Collider other) => isTrigger = false;

    public void OnPointerUp(Pointer finger)
    {
        if (btnLight3.isTurnOn) CheckWin();
    }

    public void CheckWin()
    {
        if (isTrigger) return;
        Log.Info("Winner");
        Verdicts.Win(pause: 0);
    }
}
