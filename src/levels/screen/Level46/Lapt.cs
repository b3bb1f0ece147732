namespace Level46;

/// <summary>Sinks a little at each of three tugs, and changes at the fourth. A press counts once, however far it drags.</summary>
sealed class Lapt : Component, IPressHandler, IDragHandler
{
    const float Sink = 0.1f, SinkTime = 0.1f;

    public required Art whiteLapt;
    public required Cop cop;
    public required Node backgr;
    public int countDragLapt = 4;

    bool isCanLapt = true;

    public void ChangeIsCanLapt() => isCanLapt = true;

    public void OnPointerUp(Pointer finger) => ChangeIsCanLapt();

    public void OnDrag(Pointer finger)
    {
        if (cop.IsChangeLapt || !isCanLapt) return;

        isCanLapt = false;
        if (--countDragLapt > 0)
        {
            TweenControl.GetInstance().Move(Node, Node.Position - (0, Sink), SinkTime);
            return;
        }
        backgr.Show();
        Node.Require<Sprite>().Art = whiteLapt;
        cop.ChangeLapt();
    }
}
