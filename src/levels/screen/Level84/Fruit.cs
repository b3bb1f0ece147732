namespace Level84;

/// <summary>An apple that flies straight up or down the screen, and is caught by a tap.</summary>
sealed class Fruit : Component, IPressHandler
{
    /// <summary>World units past the edge of the view at which an apple has gone for good.</summary>
    const float Gone = 2;

    /// <summary>Smallest size an apple is drawn at, as it comes into or leaves its flight area.</summary>
    const float Smallest = 0.05f;

    public float moveSpeed;

    /// <summary>Taps on it can lower the count, when it falls.</summary>
    public bool IsTarget;

    public Action? onClicked;
    public Vec2 moveDirection = Vec2.Up;
    public float top;
    public float bottom;
    public Node rectTrans = null!;

    /// <summary>
    /// Where the apple may be seen, in world units, when it flies inside a frame: it grows out of the area's edge on the
    /// way in and shrinks into the far one on the way out, so that no apple is ever cut in half. Without it the apple
    /// crosses the whole view.
    /// </summary>
    public Rect? flight;

    Body Body => Node.Require<Body>();

    public float GetWorldWidth() => rectTrans.Size.X / 100;

    public float GetWorldHeight() => rectTrans.Size.Y / 100;

    /// <summary>Keeps the apple inside <paramref name="area"/>, starting from nothing at its edge.</summary>
    public void FlyWithin(Rect area)
    {
        flight = area;
        Node.Scale = Vec2.All(Smallest);
    }

    public void MoveDown() => Head(Vec2.Down);

    public void MoveUp() => Head(Vec2.Up);

    public void OnPointerDown(Pointer finger)
    {
        onClicked?.Invoke();
        Node.Destroy();
    }

    protected override void OnAttach() => rectTrans = Node;

    protected override void OnBegin()
    {
        var view = Camera.Main.View;
        (top, bottom) = (view.Max.Y, view.Min.Y);
    }

    protected override void OnUpdate()
    {
        var y = Node.Position.Y;
        if (flight is { } area)
        {
            var inside = MathF.Min(area.Max.Y - y, y - area.Min.Y);
            if (inside <= 0) Node.Destroy();
            else Node.Scale = Vec2.All(Math.Clamp(inside / (GetWorldHeight() / 2), Smallest, 1));
            return;
        }
        if (y > top + Gone || y < bottom - Gone) Node.Destroy();
    }

    void Head(Vec2 direction)
    {
        moveDirection = direction;
        Body.Velocity = moveSpeed * direction;
    }
}
