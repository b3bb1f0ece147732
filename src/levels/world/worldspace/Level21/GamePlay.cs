namespace OrlaMedia.Level21;

/// <summary>A hand that is let go on the bottle spins it open.</summary>
sealed class GamePlay : Component
{
    const float SmokeScale = 0.35f;

    public readonly List<Hand> dragObjects = [];

    /// <summary>The ids of the hands that are held.</summary>
    public readonly List<int> lstIdHand = [];

    /// <summary>A hand is on the bottle.</summary>
    public bool isTrigger;

    /// <summary>What spins, and what comes out of the smoke.</summary>
    public required Node transMilk, objBottle;

    protected override void OnBegin()
    {
        foreach (var hand in dragObjects) hand.onEndDrag = OnEndDrag;
    }

    void OnEndDrag(Hand released)
    {
        if (!isTrigger) return;

        // The blocker does not reach the hands, and a second release must not win again.
        GameManager.Instance.BlockUI();
        foreach (var hand in dragObjects) hand.Interactable = false;

        Run(Spin(turns: Dice.Range(3, 6)));
        MonoUtils.instance.ShowEffect(transMilk.Position, SmokeScale, objBottle.Show, () => Verdicts.Tick());
    }

    IEnumerable<Wait> Spin(int turns)
    {
        var turnTime = MonoUtils.instance.clipEffect.Length / turns / turns;
        for (var turn = 0; turn < turns; turn++)
            yield return Wait.ForCallback(done => TweenControl.GetInstance().LocalRotate(transMilk, 360, turnTime, done));
    }
}
