namespace Level60;

/// <summary>With the sun out and the hat up, a ray of sunlight finds its way to the fire and lights it.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.2f;

    public required LineDrawer lineDrawer;
    public required Node fireObj, fireFinalObj;
    public bool isHatMovedUp, isSunAppeard, isWon;

    public void SetIsHatMovedUp(bool value)
    {
        isHatMovedUp = value;
        CheckIfWin();
    }

    public void SetSunState(bool value)
    {
        isSunAppeard = value;
        CheckIfWin();
    }

    void CheckIfWin()
    {
        if (!isHatMovedUp || !isSunAppeard || isWon) return;
        isWon = true;
        Run(LightTheFire());
    }

    IEnumerable<Wait> LightTheFire()
    {
        GameManager.Instance.BlockUI();
        lineDrawer.StartDrawing();
        yield return lineDrawer.WaitForDrawFinished();
        fireObj.Hide();
        fireFinalObj.Show();
        LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, TickDelay, () =>
        {
            lineDrawer.Node.Hide();
            GameManager.Instance.Win();
        }, 0);
    }
}
