namespace OrlaMedia.Level8;

/// <summary>Each item in its turn takes in its target, and grows by it.</summary>
sealed class GamePlay : DragInTurnLevel
{
    const float SwallowTime = 0.5f;

    static readonly Vec2 GrownScale = Vec2.All(0.9f);

    protected override void OnPlaced(DragObject item)
    {
        var target = item.Node.Require<CheckDistanceLimit>().target;
        target.Require<DragObject>().Enabled = false;
        item.ResetPosAndScale();
        item.dragScale = item.startScale = GrownScale;

        // One entry of the list is only ever a target, and so has no turn.
        var wins = currentId >= dragObjects.Count - 2;
        if (wins) GameManager.Instance.BlockUI();

        TweenControl.GetInstance().Scale(item.Node, GrownScale, SwallowTime, wins ? () => Verdicts.Tick() : null);
        TweenControl.GetInstance().Scale(target, Vec2.Zero, SwallowTime, target.Destroy);
        item.Node.Z = -0.1f;
    }
}
