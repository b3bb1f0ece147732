namespace Trickbox.Game;

/// <summary>Scales an element with a pinch that has a finger on it.</summary>
public sealed class ZoomImage : Component, IPressHandler
{
    public float zoomSpeed = 0.15f;
    public required float minScale;
    public required float maxScale;

    /// <summary>What is scaled, if not this node itself.</summary>
    public Node? targetToZoom;

    public bool pointerDown;

    /// <summary>This close to a limit counts as having reached it.</summary>
    public float reachTargetThreshold = 0.1f;

    public bool IsStopped;

    Node Target => targetToZoom ?? Node;

    public bool IsScaleMax() => MathF.Abs(Target.Scale.X - maxScale) < reachTargetThreshold;

    public bool IsScaleMin() => MathF.Abs(Target.Scale.X - minScale) < reachTargetThreshold;

    public void StopScaling() => IsStopped = true;

    public void ClampToScale() => ClampToScale(Target);

    public void ClampToScale(Node target) => Pinch.Clamp(target, minScale, maxScale);

    public void OnPointerDown(Pointer finger) => pointerDown = true;

    public void OnPointerUp(Pointer finger) => pointerDown = false;

    protected override void OnUpdate()
    {
        if (!IsStopped && pointerDown) Pinch.Zoom(Target, zoomSpeed, minScale, maxScale);
    }
}
