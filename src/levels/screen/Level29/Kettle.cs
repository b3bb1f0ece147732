namespace Level29;

/// <summary>Boils at a click. It pours just as readily cold, which spoils the noodles.</summary>
sealed class Kettle : Pourer, IClickHandler
{
    public required Sprite _waterIndicator;
    public required Node _fallingWater;
    public bool isBoiled;

    protected override Node Stream => _fallingWater;
    protected override bool Counts => isBoiled;

    public void OnClick(Pointer finger)
    {
        if (isTriggered || isBoiled) return;
        isBoiled = true;
        TweenControl.GetInstance().FadeAnfa(_waterIndicator, 0.8f, 0.5f);
    }

    protected override void OnBegin() => _waterIndicator.Alpha = 0;

    protected override IEnumerable<Wait> Pour()
    {
        Log.Info("is triggering");
        return base.Pour();
    }
}
