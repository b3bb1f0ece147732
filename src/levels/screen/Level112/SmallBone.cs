namespace Level112;

/// <summary>
/// A bone far too small for a dog. It can be picked up only once a single dog is left, and feeds one only when it has been
/// spread to its full size.
/// </summary>
sealed class SmallBone : Component
{
    public required GamePlay gamePlay;
    public required Node touchArea;
    public ZoomImage zoomImg = null!;
    public bool hasDone;

    protected override void OnCreate() => zoomImg = Node.Require<ZoomImage>();

    protected override void OnBegin()
    {
        Node.Require<Collider>().Enabled = false;
        touchArea.Hide();
    }

    protected override void OnUpdate()
    {
        if (gamePlay.dogNumber == 1 && !touchArea.Active) touchArea.Show();
        if (!zoomImg.IsScaleMax() || hasDone) return;
        zoomImg.StopScaling();
        hasDone = true;
        Node.Require<Collider>().Enabled = true;
    }
}
