namespace Level108;

/// <summary>A creature that hides until it is first dragged out: then it can eat and be eaten, and is drawn on top.</summary>
sealed class DragToShow : Component, IDragHandler
{
    public bool isShowed;

    public void OnDrag(Pointer finger)
    {
        if (isShowed) return;
        isShowed = true;
        Node.Require<BoxCollider>().Enabled = true;
        Node.BringToFront();
    }
}
