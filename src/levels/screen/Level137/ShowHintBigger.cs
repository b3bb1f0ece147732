/*
 * Moves the slip under the blur node and back, recording itself in GamePlay.bigger on the way so
 * that a click on the blur, which calls HideHint, reaches the slip that is open.
 */
namespace Level137;

/// <summary>An order slip that, after the hint, comes forward at twice its size over a dimmed backdrop.</summary>
sealed class ShowHintBigger : Component
{
    const float Seconds = 0.5f;
    const float Enlarged = 2;

    public Vec2 startPos;
    public required GamePlay gamePlay;
    public required Node blur;
    Node prOri = null!;
    int sibling;

    public void ShowDialogHintBigger()
    {
        if (!gamePlay.isHintUsed) return;
        gamePlay.bigger = this;
        blur.Show();
        Node.SetParent(blur);
        TweenControl.GetInstance().Move(Node, Vec2.Zero, Seconds);
        TweenControl.GetInstance().Scale(Node, Vec2.All(Enlarged), Seconds);
    }

    public void HideDialogHintBigger()
    {
        if (!gamePlay.isHintUsed) return;
        blur.Hide();
        Node.SetParent(prOri);
        // Only after the move home, as the index counts among the children of the current parent.
        Node.SiblingIndex = sibling;
        TweenControl.GetInstance().MoveLocal(Node, startPos, Seconds);
        TweenControl.GetInstance().Scale(Node, Vec2.One, Seconds);
    }

    protected override void OnBegin() => (startPos, prOri, sibling) = (Node.LocalPosition, Node.Parent!, Node.SiblingIndex);
}
