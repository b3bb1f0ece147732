namespace V3.Level5;

/// <summary>
/// Something is carried to a place; it wins while still held, the moment it comes near enough, and stays where it was.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    /// <summary>In world units.</summary>
    public const float Reach = 0.5f;

    public required DragObject dragObject;
    public required Node transPoint;

    /// <summary>The scene's reveal, off until the win.</summary>
    public required Animator animator;

    /// <summary>A figure whose state 0 plays, looping, at the win.</summary>
    public required ControllAnimationSpine animationSpineGirl;

    /// <summary>The light, off until the win.</summary>
    public required Animator animatorSang;

    protected override void OnBegin()
    {
        dragObject.onDrag = OnDrag;
        dragObject.onEndDrag = OnEndDrag;
    }

    static void OnEndDrag(DragObject item) => item.ResetPosAndScale();

    void OnDrag(DragObject item)
    {
        if (Vec2.Distance(item.Node.Position, transPoint.Position) >= Reach) return;

        animator.Enabled = true;
        GameManager.Instance.BlockUI();

        // Held where it is, with no end of the drag to send it home.
        item.Interactable = false;
        item.Enabled = false;
        animationSpineGirl.SetAnimation(0, isLoop: true, timeScale: 1);
        animatorSang.Enabled = true;
        ShowTick();
    }
}
