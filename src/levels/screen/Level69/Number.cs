namespace Level69;

/// <summary>A token that shows its value and knows whether a finger is on it.</summary>
sealed class Number : Component, IPressHandler
{
    public required Label numberText;
    public required string unit;
    public int Value;
    public bool IsPointerDown;
    public bool hasSetInitialPosition;
    public Vec2 initialPosition;

    /// <summary>It cannot be dragged, so it is always the one that takes the other in.</summary>
    public bool IsFixed => Node.Get<MObject>() is null;

    public void AddToNumber(int value)
    {
        Value += value;
        Show();
    }

    public void OnPointerDown(Pointer finger)
    {
        if (Enabled) IsPointerDown = true;
    }

    public void OnPointerUp(Pointer finger)
    {
        if (Enabled) IsPointerDown = false;
    }

    protected override void OnBegin()
    {
        Show();
        initialPosition = Node.Position;
        hasSetInitialPosition = true;
    }

    void Show() => numberText.Text = $"{Value} {unit}";
}
