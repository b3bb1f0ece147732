namespace Level106;

/// <summary>Enlarges the picture with two fingers anywhere on the screen; they need not be on the picture.</summary>
sealed class ZoomingImage : Component
{
    const float NearMax = 0.1f;

    public float zoomSpeed = 10;
    public required float minScale;
    public required float maxScale;
    public Node? targetToZoom;
    public bool IsStopped;

    Node Target => targetToZoom ?? Node;

    public bool IsScaleMax() => MathF.Abs(Target.Scale.X - maxScale) < NearMax;

    public void StopScaling() => IsStopped = true;

    protected override void OnUpdate()
    {
        if (!IsStopped) Pinch.Zoom(Target, zoomSpeed, minScale, maxScale);
    }
}
