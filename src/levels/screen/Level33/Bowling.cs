namespace Level33;

/// <summary>The ball: two fingers change its size, and it knocks over the pins that it touches.</summary>
sealed class Bowling : Component, ITriggerHandler
{
    /// <summary>The pins that still stand.</summary>
    public required List<Node> listCots;

    public bool isCanZoom = true;
    public float maxScale = 3;
    public float minScale = 1;
    public float zoomSpeed = 0.3f;

    public void OnTriggerEnter(Collider other)
    {
        if (listCots.Remove(other.Node)) other.Node.WorldAngle += Dice.Range(0, 360);
    }

    protected override void OnUpdate()
    {
        if (isCanZoom && Input.Touches.Count == 2) Pinch.Zoom(Node, zoomSpeed, minScale, maxScale);
    }
}
