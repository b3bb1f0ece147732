namespace Level154;

/// <summary>A shaker that opens at a tap, once the phone has been shaken hard: here, the dice cup.</summary>
sealed class Alcohol : Component
{
    /// <summary>In g, squared.</summary>
    const float HardShake = 30;

    /// <summary>The cup, lifted off the die.</summary>
    public required Art ruou;

    public bool isCondition;

    bool isWin;

    public void CkickNut()
    {
        if (!isCondition || isWin) return;

        isWin = true;
        Node.Require<Sprite>().Art = ruou;
        Log.Info("Winer");
        Verdicts.Win(pause: 0);
    }

    protected override void OnUpdate() =>
        isCondition |= LevelCommon.levelCommon.CheckDistanceAccention(Input.Acceleration, HardShake, true);
}
