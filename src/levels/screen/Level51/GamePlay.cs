/*
 * Runs the mouse's one trip by polling flags that others set: the detector reports the dropped
 * cheese, and CatTrigger whether the cat is covered. Once both hold, he comes out, nibbles and
 * goes home through a chain of tween callbacks, which takes 1 + 1.5 + 1 = 3.5 seconds. Uncovering
 * the cat within that time wins; reaching home loses.
 */
namespace Level51;

/// <summary>The mouse fetches the cheese while the cat is covered. Uncover her before he is home again.</summary>
sealed class GamePlay : Component
{
    const float RunTime = 1, NibbleTime = 1.5f;
    const float MarkDelay = 0.25f;

    public required Mouse mouse;
    public required CatTrigger cat;
    public required Node cheeseTransform;
    public bool isCheeseDropped, isWon, isLost;

    public bool IsMouseMoved { get; private set; }

    static TweenControl Tweener => TweenControl.GetInstance();

    public void CheeseDropped() => isCheeseDropped = true;

    public Vec2 GetMousePosition() => mouse.Node.Position;

    /// <summary>
    /// A scale of -1 faces right. Once he carries the cheese it is no longer to his right, so the
    /// same call turns him home.
    /// </summary>
    public void UpdateMouseLookDirection() =>
        mouse.Node.Scale = (GetMousePosition().X < cheeseTransform.Position.X ? -1 : 1, mouse.Node.Scale.Y);

    public void MoveMouseBackToInitPosition() =>
        Tweener.Move(mouse.Node, mouse.GetInitPoistion(), RunTime, GetHome, delay: NibbleTime);

    public void Win()
    {
        isWon = true;
        // Otherwise he would still get home, and GetHome would lose the won level.
        Tweener.KillAllTweenTrans(mouse.Node);
        Tweener.Move(cat.Node, GetMousePosition(), RunTime, () => Verdicts.Win(mouse.Node, pause: 0, MarkDelay));
    }

    public void Lose()
    {
        isLost = true;
        Verdicts.Lose(delay: MarkDelay);
    }

    protected override void OnUpdate()
    {
        if (cat.IsCovered && isCheeseDropped && !IsMouseMoved) ComeOut();
        else if (!cat.IsCovered && IsMouseMoved && !isWon && !isLost) Win();
    }

    void ComeOut()
    {
        IsMouseMoved = true;
        mouse.Node.Show();
        UpdateMouseLookDirection();
        Tweener.Move(mouse.Node, cheeseTransform.Position, RunTime, TakeCheese);
    }

    void TakeCheese()
    {
        cheeseTransform.SetParent(mouse.Node);
        Tweener.DelayCall(mouse.Node, NibbleTime, UpdateMouseLookDirection);
        MoveMouseBackToInitPosition();
    }

    void GetHome()
    {
        mouse.Node.Hide();
        Lose();
    }
}
