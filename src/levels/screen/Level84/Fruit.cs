namespace Level84;

/// <summary>An apple that flies straight up or down the screen, and is caught by a tap.</summary>
sealed class Fruit : Component, IPressHandler
{
    /// <summary>World units past the edge of the view at which an apple has gone for good.</summary>
    const float Gone = 2;

    public float moveSpeed;

    /// <summary>Taps on it can lower the count, when it falls.</summary>
    public bool IsTarget;

    public Action? onClicked;
    public Vec2 moveDirection = Vec2.Up;
    public float top;
    public float bottom;
    public Node rectTrans = null!;

    Body Body => Node.Require<Body>();

    public float GetWorldWidth() => rectTrans.Size.X / 100;

    public float GetWorldHeight() => rectTrans.Size.Y / 100;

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
        if (y > top + Gone || y < bottom - Gone) Node.Destroy();
    }

    void Head(Vec2 direction)
    {
        moveDirection = direction;
        Body.Velocity = moveSpeed * direction;
    }
}
