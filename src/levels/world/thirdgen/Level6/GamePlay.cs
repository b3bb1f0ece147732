namespace V3.Level6;

/// <summary>
/// Something is dropped on one of a few places. A drop near enough is taken and sets off the scene, whose event shows the
/// tick; any other goes back.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>In world units, measured at the drop; a drop exactly this far passes.</summary>
    public const float Reach = 1.6f;

    public required DragObject dragObject;

    /// <summary>The scene, off until a right drop.</summary>
    public required Animator animator;

    public bool isWin;

    /// <summary>The places where a drop is taken.</summary>
    public required List<Node> targetPoint;

    protected override void OnBegin() => dragObject.onEndDrag = OnEndDrag;

    /// <summary>An event at the end of the scene.</summary>
    public void WinGame()
    {
        if (!isWin) ShowTick();
        isWin = true;
    }

    public bool CheckDragCorrect(DragObject item) =>
        targetPoint.Exists(point => Vec2.Distance(dragObject.Node.Position, point.Position) <= Reach);

    void OnEndDrag(DragObject item)
    {
        if (!CheckDragCorrect(item))
        {
            item.ResetPosAndScale();
            return;
        }
        GameManager.Instance.BlockUI();
        animator.Enabled = true;
        item.Node.Destroy();
    }
}
