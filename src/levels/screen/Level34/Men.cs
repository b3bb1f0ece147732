namespace Level34;

/// <summary>Opens up at a click, but only with both <see cref="Girl"/>s under him.</summary>
sealed class Men : Component, IPressHandler, IClickHandler
{
    public const int Pair = 2;

    public Action? eventOpenDu;
    public int countGirl;

    public void OnClick(Pointer finger)
    {
        Log.Info($"{countGirl}");
        if (countGirl != Pair) return;
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        eventOpenDu?.Invoke();
        Verdicts.Tick(pause: 0, delay: 0.5f);
    }
}
