namespace Level18;

/// <summary>An answer that is given by dragging it. A wrong one is crossed for as long as it moves.</summary>
sealed class Math : Component, IDragHandler
{
    public void OnDrag(Pointer finger)
    {
        if (LevelCommon.levelCommon.isWin) return;
        if (Node.Tag != "ObjWiner")
        {
            Verdicts.Wrong();
            return;
        }

        LevelCommon.levelCommon.isWin = true;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }
}
