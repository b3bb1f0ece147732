namespace Level79;

/// <summary>Two seconds in the flame, all told, grill it; its smell wakes the dog.</summary>
sealed class HotDog : Component, ITriggerHandler
{
    const float SmokeTime = 1;

    public required Node dog_lying;
    public required Node dog_wake_up;
    public required Sprite hot_dog;
    public required Art hot_dog_grill;
    public required Sprite smoke;
    public bool isTrigger;
    public bool isWin;

    /// <summary>Grilling seconds still needed; leaving the flame keeps what was done.</summary>
    public float time = 2;

    public void OnTriggerEnter(Collider other) => isTrigger = true;

    public void OnTriggerExit(Collider other) => isTrigger = false;

    protected override void OnUpdate()
    {
        if (isWin) return;
        if (time > 0)
        {
            if (isTrigger) time -= Time.Delta;
            return;
        }
        isWin = true;
        Win();
    }

    void Win()
    {
        Log.Info("Winner");
        if (DialogController.AnyShowing) DialogController.instance.CloseCurrentDialog();
        GameManager.Instance.BlockUI();
        dog_lying.Hide();
        dog_wake_up.Show();
        hot_dog.ShowAtNativeSize(hot_dog_grill);
        TweenControl.GetInstance().FadeAnfa(smoke, 1, SmokeTime, () => Verdicts.Tick(pause: 0));
    }
}
