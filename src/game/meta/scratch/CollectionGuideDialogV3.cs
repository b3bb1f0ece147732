namespace Trickbox.Game;

/// <summary>Stands in for the scratch collection until its first video: a sample that a hand keeps scratching.</summary>
public sealed class CollectionGuideDialogV3 : ScratchWindow
{
    const float PauseSeconds = 1;
    const float ToolReturnSeconds = 0.3f;

    /// <summary>The animated point that the scratch follows.</summary>
    public Node dragPoint = null!;

    /// <summary>The parent of the stamps.</summary>
    public Node trasParentMask = null!;

    /// <summary>The parent of the checkpoints.</summary>
    public Node girlPoints = null!;

    /// <summary>What flies to the collection's button at the close.</summary>
    public Node transMoveSpriteFirst = null!;

    /// <summary>Everything else.</summary>
    public List<Node> transActiveSprites = [];

    /// <summary>The scratching is paused.</summary>
    public bool isWin { get; set; }

    public bool IsStartDrag { get; private set; }

    public void SetDragObject() => IsStartDrag = !IsStartDrag;

    /// <summary>Covers the sample up again after a pause.</summary>
    public void DellAllMaskChild() => Run(Resetting());

    public void HideAllCollection() => transActiveSprites.ForEach(node => node.Hide());

    public void OnCompleteScratch(Scratch obj)
    {
        Pause();
        After(PauseSeconds, DellAllMaskChild);
    }

    public void OnEndDrag(DragObject obj) => obj.ResetPosAndScale();

    public void VideoRewardGuideDone()
    {
        if (MainController.Instance is not { } main) return;
        Prefs.IsRewardDoneGuideCollection = true;
        main.CloseGuideCollectionDialog(isAnimation: false);
        main.ShowCollectionDialog(isEndLevel: true, isInstance: true, isRewardGuide: true);
        main.CollectionDialog?.guide.Show();
    }

    protected override void OnBegin()
    {
        (scratch.onCompleteScratch, dragObject.onEndDrag) = (OnCompleteScratch, OnEndDrag);
        Prefs.IsShowFlyImageGuideCollection = true;
    }

    protected override void OnUpdate()
    {
        if (!isWin) scratch.OnDragGuide(dragPoint.Position);
        base.OnUpdate();
    }

    protected override void OnButton(string name)
    {
        if (name == CloseName) MainController.Instance?.CloseGuideCollectionDialog(isAnimation: true);
        if (name == RewardName) MainController.Instance?.CollectionRewardGuideClick();
    }

    void Pause() => (isWin, Tool.Active) = (true, false);

    IEnumerable<Wait> Resetting()
    {
        Pause();
        yield return Wait.Seconds(PauseSeconds);
        isWin = false;
        trasParentMask.DestroyChildren();
        scratch.lstCurrentPos.Clear();
        foreach (var checkpoint in girlPoints.Children) checkpoint.Show();
        yield return Wait.Seconds(ToolReturnSeconds);
        Tool.Show();
    }
}
