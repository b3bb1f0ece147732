/*
 * Follows one thing from press to release. Trigger events note which box it is over, and
 * OnPointerUp either fixes it there and tells GamePlay or sends it back to startPos.
 */
namespace Level139;

/// <summary>A thing that can be dropped into a box. Let go anywhere else, it slides back to where it was dealt.</summary>
sealed class Things : Component, IPressHandler, ITriggerHandler
{
    /// <summary>Leaves the shuffle time to deal the places out.</summary>
    const float SetUpDelay = 0.2f;

    const float ReturnTime = 0.5f;
    static readonly Vec2 BoxedScale = (0.7f, 0.7f);

    public bool isTrigger;
    public bool isOk;
    public required GamePlay gamePlay;
    public Vec2 startPos;

    Collider myCollider = null!;
    Node? boxTrans;

    public void OnPointerDown(Pointer finger) => myCollider.Enabled = true;

    public void OnPointerUp(Pointer finger)
    {
        if (isTrigger && boxTrans is { } box)
        {
            isOk = true;
            // The parent comes first, so that the zero position below is the middle of the box.
            Node.SetParent(box);
            (Node.LocalPosition, Node.Scale) = (Vec2.Zero, BoxedScale);
            Node.Get<MoveObjectt>()?.Remove();
            // With its collider gone, a box sets off no more triggers and so takes one thing only.
            box.Get<Collider>()?.Remove();
            myCollider.Remove();
            gamePlay.CheckWin(Node);
            return;
        }
        if (isOk) return;
        // Off during the slide home, so that crossing a box does not count; the next press turns
        // it on.
        myCollider.Enabled = false;
        TweenControl.GetInstance().MoveLocal(Node, startPos, ReturnTime);
    }

    public void OnTriggerEnter(Collider other) => (isTrigger, boxTrans) = (true, other.Node);

    /// <summary>
    /// boxTrans keeps the last box, so isTrigger alone tells whether the thing is still over it.
    /// </summary>
    public void OnTriggerExit(Collider other) => isTrigger = false;

    protected override void OnBegin()
    {
        myCollider = Node.Require<Collider>();
        TweenControl.GetInstance().DelayCall(Node, SetUpDelay, () =>
        {
            myCollider.Enabled = true;
            startPos = Node.LocalPosition;
        });
    }

    protected override void OnUpdate()
    {
        if (isOk) Node.LocalPosition = Vec2.Zero;
    }
}
