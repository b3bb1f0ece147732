namespace OrlaMedia.Level2;

/// <summary>Glides a dragged thing back to where it began. Picking it up on the way stops the glide.</summary>
public class ReturnToOriginPosition : Component
{
    public float moveDuration = 0.5f;
    public required DragObject dragObject;

    Vec2 _originPos;

    public void StartMoving()
    {
        Node.Z = 0;
        Node.MoveTo(_originPos, moveDuration);
    }

    protected override void OnEnable() => dragObject.onBeginDrag += StopGliding;

    protected override void OnBegin() => _originPos = Node.Position;

    protected override void OnDisable() => dragObject.onBeginDrag -= StopGliding;

    void StopGliding(DragObject obj) => Tweens.Kill(Node);
}
