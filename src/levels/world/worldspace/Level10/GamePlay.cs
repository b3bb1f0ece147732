namespace OrlaMedia.Level10;

/// <summary>Items go onto their places, held upright; the top layer only fits once the whole base is down.</summary>
sealed class GamePlay() : DragToTargetLevel(radius: 2)
{
    public const int Base = 0, Top = 1;

    protected override void OnHeld(DragObject item) => item.Node.Angle = 0;

    protected override bool Accepts(DragObject item) =>
        item.id != Top || !dragObjects.Exists(other => other.id == Base && other.Node.ActiveInHierarchy);

    protected override void OnPlaced(int index)
    {
        if (!AllPlaced) return;
        Log.Info("drag done");
        ClosingCall.WinAfterPause(this);
    }

    protected override void SendBack(DragObject item)
    {
        base.SendBack(item);
        item.Node.Angle = item.localEulerAngles;
    }
}
