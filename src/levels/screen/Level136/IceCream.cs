namespace Level136;

/// <summary>An ice cream whose swirl grows while the lit lamp is over it, and keeps what it has grown.</summary>
sealed class IceCream : Component, ITriggerHandler
{
    const float TallHeight = 160;
    const float GrowthPerSecond = 0.5f;

    public float tim;
    public Vec2 startSize, afterSize;
    public Node rectt = null!;

    /// <summary>The lit lamp is over it.</summary>
    public bool isTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PrForLamp>() is { isCanTrigger: true }) isTrigger = true;
    }

    public void OnTriggerExit(Collider other) => isTrigger = false;

    protected override void OnBegin()
    {
        rectt = Node.Children[0];
        startSize = rectt.Size;
        afterSize = (startSize.X, TallHeight);
    }

    protected override void OnUpdate()
    {
        if (!isTrigger) return;
        tim += Time.Delta * GrowthPerSecond;
        rectt.Size = startSize + (afterSize - startSize) * Math.Clamp(tim, 0, 1);
    }
}
