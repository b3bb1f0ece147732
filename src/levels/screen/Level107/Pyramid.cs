namespace Level107;

/// <summary>The picture of the pyramid, which grows under a pinch that has a finger on it.</summary>
sealed class Pyramid : Component, IPressHandler
{
    public float zoomSpeed = 8;
    public required float maxScale;
    public required float minScale;
    public bool pointerDown;

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger) => pointerDown = false;

    protected override void OnUpdate()
    {
        if (pointerDown) Pinch.Zoom(Node, zoomSpeed, minScale, maxScale);
    }
}
