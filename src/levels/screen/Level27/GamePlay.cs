namespace Level27;

/// <summary>A mouse that ducks at a click and comes out of the next open hole. With none to go to, it is caught.</summary>
sealed class GamePlay : Component
{
    const float HideTime = 1;
    const int HolesTried = 3;
    const int Nowhere = -1;

    /// <summary>True while a hole's gate is open.</summary>
    public required bool[] gateStates;

    public required Node[] mouses, gateObjs;
    public int activeMousePosition;

    bool mouseIsHiding;
    bool isWin;

    public void MouseClick() => Run(Hide());

    public void CloseOrOpen(int gate)
    {
        var isOpen = gateStates[gate];
        if (isOpen && gate == activeMousePosition && !mouseIsHiding) return;
        (gateStates[gate], gateObjs[gate].Active) = (!isOpen, isOpen);
    }

    IEnumerable<Wait> Hide()
    {
        mouses[activeMousePosition].Hide();
        mouseIsHiding = true;
        yield return Wait.Seconds(HideTime);

        mouseIsHiding = false;
        activeMousePosition = NextHole();
        if (activeMousePosition == Nowhere)
        {
            Win();
            yield break;
        }
        Log.Info($"Active position: {activeMousePosition}");
        mouses[activeMousePosition].Show();
    }

    int NextHole() => Enumerable.Range(activeMousePosition + 1, HolesTried)
        .Select(hole => hole % gateStates.Length)
        .FirstOrDefault(hole => gateStates[hole], Nowhere);

    void Win()
    {
        if (isWin) return;
        isWin = true;
        Verdicts.Win(pause: 0, delay: 0.25f);
    }
}
