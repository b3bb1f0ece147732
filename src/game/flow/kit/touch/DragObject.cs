namespace Trickbox.Game;

/// <summary>
/// A world-space thing, with a collider, that the player picks up and carries. Its owner judges the drop, and sends it back
/// with <see cref="ResetPosAndScale"/> if it was wrong.
/// </summary>
public sealed class DragObject : TouchGesture
{
    const float DefaultGrowth = 1.1f;

    public Action<DragObject>? onBeginDrag;
    public Action<DragObject>? onDrag;
    public Action<DragObject>? onEndDrag;

    /// <summary>Carries the thing above the finger, which would otherwise hide it.</summary>
    public bool enableOffset = true;

    public int id;
    public int layerOnDrag = 10;

    /// <summary>Left at zero, it becomes the scale that the node has at setup.</summary>
    public Vec2 startScale;

    /// <summary>Left at zero, the thing grows a little when it is picked up.</summary>
    public Vec2 dragScale;

    /// <summary>False leaves the setup to the owner's call of <see cref="Init"/>.</summary>
    public bool isStartInit = true;

    bool _isInitPosStartDone;
    int _layerNormal;

    public bool Interactable { get; set; } = true;

    /// <summary>In world units.</summary>
    public float OffsetPosFinger { get; init; } = 1.5f;

    /// <summary>The world position at setup.</summary>
    public Vec2 PosBegin { get; private set; }

    /// <summary>The node's angle at setup, for owners that put a rotation back.</summary>
    public float localEulerAngles { get; set; }

    /// <summary>From the finger to where the thing is carried.</summary>
    public Vec2 Lift => enableOffset ? new Vec2(0, OffsetPosFinger) : Vec2.Zero;

    protected override bool TakesInput => Interactable;

    public void Init()
    {
        if (!isStartInit) SetUp();
    }

    public void ResetPosAndScale()
    {
        if (_isInitPosStartDone) (Node.Position, Node.Scale) = (PosBegin, startScale);
    }

    /// <summary>Lets go without an end call; the thing stays as big and as far in front as it is.</summary>
    public void CancelDrag() => Deselect();

    /// <summary>Drops the thing where it is, as lifting the finger does.</summary>
    public void OnEndDrag()
    {
        Deselect();
        onEndDrag?.Invoke(this);
        Node.Order = _layerNormal;
    }

    protected override void OnBegin()
    {
        if (isStartInit) SetUp();
        else if (!_isInitPosStartDone) _layerNormal = Node.Order;
    }

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point)
    {
        FillInScales();
        Node.Scale = dragScale;
        onBeginDrag?.Invoke(this);
        Node.Order = layerOnDrag;
    }

    protected override void OnMove(Vec2 from, Vec2 to)
    {
        (Node.Position, Node.Z) = (to + Lift, 0);
        onDrag?.Invoke(this);
    }

    protected override void OnRelease() => OnEndDrag();

    void SetUp()
    {
        FillInScales();
        Node.Scale = startScale;
        (PosBegin, _layerNormal, localEulerAngles) = (Node.Position, Node.Order, Node.Angle);
        _isInitPosStartDone = true;
    }

    void FillInScales()
    {
        if (startScale == Vec2.Zero) startScale = Node.Scale;
        if (dragScale == Vec2.Zero) dragScale = startScale * DefaultGrowth;
    }
}
