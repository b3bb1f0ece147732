namespace Level122;

/// <summary>The elephant, who takes the key in her trunk when it is let go on her.</summary>
sealed class Elephent : Component
{
    const float TakeTime = 0.6f;

    public required Node pointKey, key;

    public bool _istrigger;

    public void SetupWhenTrigger() => _istrigger = !_istrigger;

    public void KeyWithElephent()
    {
        if (!_istrigger) return;

        // Nothing may be pressed while the key is on its way, or a second release would start a second win.
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().Move(key, pointKey.Position, TakeTime, CheckWin);
    }

    static void CheckWin()
    {
        Log.Info("Winer");
        Verdicts.Win();
    }
}
