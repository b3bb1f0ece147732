namespace OrlaMedia.Level39;

/// <summary>
/// The lens looks for two hidden things, in any order. Each that it finds flies to its place; once both have landed, the two
/// characters change.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>How near the lens must come to a thing, in world units.</summary>
    public const float Reach = 0.45f;

    const int ThingsHidden = 2;
    const float FlightDelay = 0.5f, FlightTime = 0.5f, HideGlassAfter = 0.4f;

    public required DragObject dragObject;
    public required Node tranScan;
    public required Node target1, target2;

    /// <summary>Where each thing flies, and what shows there once it has landed.</summary>
    public required Node target1Done, target2Done;

    public required Node girlWhite, girlWhiteDone, girlBlack, girlBlackDone;

    int _count, _countMoveDone;
    readonly List<Node> itemDone = [];

    protected override void OnBegin()
    {
        LevelCommon.levelCommon.isWin = false;
        dragObject.onBeginDrag = glass => MagnifierLevel.PoseHeld(glass, true);
        dragObject.onDrag = _ => Look();
        dragObject.onEndDrag = magnifier =>
        {
            if (LevelCommon.levelCommon.isWin) return;
            magnifier.ResetPosAndScale();
            MagnifierLevel.PoseHeld(magnifier, false);
        };
        target1Done.Hide();
        target2Done.Hide();
        girlWhite.Show();
        girlBlack.Show();
        girlWhiteDone.Hide();
        girlBlackDone.Hide();
    }

    /// <summary>The first thing wins a tie; the second is taken on a later move.</summary>
    void Look()
    {
        var picked = tranScan.DistanceTo(target1) <= Reach ? target1 : tranScan.DistanceTo(target2) <= Reach ? target2 : null;
        if (picked is null || itemDone.Contains(picked)) return;

        _count++;
        picked.Masking = Masking.None;
        MoveItem(picked, picked == target1 ? target1Done : target2Done);
        itemDone.Add(picked);
        if (_count < ThingsHidden) return;

        LevelCommon.levelCommon.isWin = true;
        GameManager.Instance.BlockUI();
        Timer.Schedule(this, HideGlassAfter, dragObject.Node.Hide);
    }

    public void MoveItem(Node item, Node done) =>
        TweenControl.GetInstance().Move(item, done.Position, FlightTime, () => Landed(item, done), delay: FlightDelay);

    void Landed(Node item, Node done)
    {
        item.Hide();
        done.Show();
        if (++_countMoveDone < ThingsHidden) return;

        girlWhite.Hide();
        girlBlack.Hide();
        girlWhiteDone.Show();
        girlBlackDone.Show();
        Verdicts.Tick();
    }
}
