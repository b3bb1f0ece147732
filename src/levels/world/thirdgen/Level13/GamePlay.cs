namespace V3.Level13;

/// <summary>
/// Three tools, each with its own place and its turn. A tool dropped near its place in its turn does its step; any other drop
/// sends it home. A tool that rubs as it goes rubs only in its turn: out of turn its rub is off, and its turn turns it back on.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>How near its place a tool must be dropped, in world units; exactly this far is too far.</summary>
    public const float Reach = 2.5f;

    public const float CrackAfter = 0.5f, SecondTurnAfterCrack = 2.133f, HammerGoesAfter = 0.75f;
    public const float PiecesGoAfter = 4.5f, ThirdTurnAfter = 6;
    public const float LastToolShownFor = 3.333f;

    public required DragObject dragObject_0, dragObject_1, dragObject_2;
    public required Node objRem, objRemCat, objKeo1, objKeo2, objAnimHammer, kinh_1, kinh_2;
    public required Node target_0, target_1, target_2;
    public required Node hoi_nuoc;
    public required Sprite man;
    public required Node objAnimMaySay, objSkeletonMaySay;

    /// <summary>The id of the tool whose turn it is.</summary>
    public int currentId;

    DragObject[] Tools => [dragObject_0, dragObject_1, dragObject_2];

    protected override void OnBegin()
    {
        foreach (var tool in Tools) tool.onDrag = OnDrag;
        dragObject_0.onEndDrag = OnEndDrag0;
        dragObject_1.onEndDrag = OnEndDrag1;
        dragObject_2.onEndDrag = OnEndDrag2;
    }

    void OnDrag(DragObject tool)
    {
        if (RubOf(tool) is { } rub) rub.Enabled = tool.id == currentId;
    }

    void OnEndDrag0(DragObject tool) => Dropped(tool, target_0, StepHammer);

    void OnEndDrag1(DragObject tool) => Dropped(tool, target_1, StepCut);

    void OnEndDrag2(DragObject tool) => Dropped(tool, target_2, StepLast);

    void Dropped(DragObject tool, Node target, Action<DragObject> step)
    {
        if (tool.id == currentId && tool.Node.DistanceTo(target) < Reach) step(tool);
        else tool.ResetPosAndScale();
    }

    void StepHammer(DragObject tool)
    {
        tool.Node.Destroy();
        objAnimHammer.Show();
        Timer.Schedule(this, CrackAfter, () =>
        {
            kinh_1.Hide();
            kinh_2.Show();
            objRem.Show();
            Timer.Schedule(this, SecondTurnAfterCrack, () =>
            {
                NextTurn();
                kinh_2.Hide();
            });
        });
        Timer.Schedule(this, HammerGoesAfter, objAnimHammer.Hide);
    }

    void StepCut(DragObject tool)
    {
        tool.Node.Destroy();
        kinh_2.Hide();
        objRem.Hide();
        objRemCat.Show();
        Timer.Schedule(this, PiecesGoAfter, () =>
        {
            objKeo1.Hide();
            objKeo2.Hide();
        });
        Timer.Schedule(this, ThirdTurnAfter, () =>
        {
            NextTurn();
            objRemCat.Hide();
        });
    }

    void StepLast(DragObject tool)
    {
        GameManager.Instance.BlockUI();
        ShowTick();
        tool.Node.Destroy();
        hoi_nuoc.Hide();
        man.Enabled = false;
        objAnimMaySay.Show();
        objSkeletonMaySay.Show();
        Timer.Schedule(this, LastToolShownFor, () =>
        {
            objAnimMaySay.Hide();
            objSkeletonMaySay.Hide();
        });
    }

    void NextTurn()
    {
        currentId++;
        if (Tools.FirstOrDefault(tool => tool.id == currentId && tool.Node.IsAlive) is { } next && RubOf(next) is { } rub)
        {
            rub.Enabled = true;
        }
    }

    /// <summary>The rub that a tool drives, if it drives one.</summary>
    Scratch? RubOf(DragObject tool) =>
        tool.Node.Get<Scratch>()
        ?? Node.GetAllInChildren<Scratch>(includeInactive: true).FirstOrDefault(rub => rub.dragObject == tool);
}
