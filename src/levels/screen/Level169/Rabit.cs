namespace Level169;

/// <summary>The rabbit of the trick, who comes to his place when the spell is cast.</summary>
sealed class Rabit : Component
{
    const float Pause = 0.5f, HopSeconds = 1;

    public required Node lightObj;
    public required Node point;
    public bool isSwipe;

    public void Spell()
    {
        GameManager.Instance.BlockUI();
        lightObj.Show();
        var tweens = TweenControl.GetInstance();
        tweens.DelayCall(Node, Pause, () => tweens.Move(Node, point.Position, HopSeconds, Arrived));
    }

    void Arrived()
    {
        if (isSwipe)
        {
            Log.Info("Winner");
            // The light stays on to the end screen: a callback other than the win itself would not count as one.
            Verdicts.Tick(pause: 0);
        }
        else Verdicts.Cross();
    }
}
