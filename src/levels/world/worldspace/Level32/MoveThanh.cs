namespace OrlaMedia.Level32;

/// <summary>
/// A pin through the wall of the tank. It slides along its own slant, following the finger across, and once the finger has
/// pulled half a unit past where the pin began, it shoots out of the tank for good.
/// </summary>
sealed class MoveThanh : TouchGesture
{
    /// <summary>World units that the finger must pull past the pin's start.</summary>
    const float PullOut = 0.5f;

    /// <summary>World units that a pin travels on its way out.</summary>
    const float SlideOut = 4;

    /// <summary>A pin with less sideways lean than this stands upright, and could only slide straight up and down.</summary>
    const float LeastLean = 0.02f;

    public required GamePlay gamePlay;
    public bool isThanhCheck;

    /// <summary>Degrees about the vertical that the water is given when this pin lets it go.</summary>
    public float rotation;

    public float timeDelay = 0.5f;

    /// <summary>1 when the pin comes out towards increasing x, -1 towards decreasing x, 0 when it never comes out.</summary>
    public int direction = 1;

    public Node? objHideMask;

    Vec2 posBeginMouse, posBeginObject, originPos, angle;
    bool _interactable = true;

    public bool IsOut => !_interactable;

    protected override bool TakesInput => _interactable;

    protected override void OnBegin()
    {
        (angle, originPos) = (Vec2.Up.Rotated(Node.WorldAngle), Node.Position);
        if (MathF.Abs(angle.X) >= LeastLean) return;

        // Following the finger across would mean dividing by a lean of nothing.
        Log.Warning($"The pin {Node.Name} stands upright and cannot slide; it is left where it is.");
        _interactable = false;
    }

    protected override bool IsPickedAt(Vec2 point) => this.IsTopmostAt(point);

    protected override void OnPress(Vec2 point) => OnBeginDrag(point);

    protected override void OnMove(Vec2 from, Vec2 to) => OnDrag(to);

    public void OnBeginDrag(Vec2 pointer) => (posBeginMouse, posBeginObject) = (pointer, Node.Position);

    public void OnDrag(Vec2 pointer)
    {
        var x = posBeginObject.X + (pointer.X - posBeginMouse.X);
        Node.Position = (x, posBeginObject.Y + angle.Y * ((x - posBeginObject.X) / angle.X));
        if (CheckLimit()) Node.Position = originPos;
        if (!CheckOut(pointer)) return;

        _interactable = false;
        Deselect();
        gamePlay.ReleaseWater(this);
        DiChuyenThanh();
    }

    /// <summary>Whether the pin has been pushed in past where it began.</summary>
    public bool CheckLimit() => direction switch
    {
        1 => Node.Position.X < originPos.X,
        -1 => Node.Position.X > originPos.X,
        _ => false,
    };

    public bool CheckOut(Vec2 pointer) => direction switch
    {
        1 => pointer.X - originPos.X > PullOut,
        -1 => originPos.X - pointer.X > PullOut,
        _ => false,
    };

    public void DiChuyenThanh() => Run(SlideAway());

    IEnumerable<Wait> SlideAway()
    {
        var start = Node.Position;
        var end = start - SlideOut * Vec2.Up.Rotated(Node.WorldAngle);
        for (var t = 0f; t < 1; t += Time.Delta / timeDelay)
        {
            Node.Position = Vec2.Lerp(start, end, t);
            yield return Wait.NextFrame;
        }
        Node.Position = end;
    }
}
