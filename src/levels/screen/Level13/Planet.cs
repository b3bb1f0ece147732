namespace Level13;

/// <summary>A poured circle: the next planet in line, which tumbles out and then floats to its own place in the sky.</summary>
sealed class Planet : Component
{
    const float TumbleSeconds = 0.35f;

    static readonly Vec2[] Places =
        [(-160, 215), (-20, 85), (-250, 105), (20, 250), (-230, 315), (165, 305), (-85, 335), (195, 185), (285, 250)];

    protected override void OnBegin()
    {
        var turn = Node.SiblingIndex;
        Node.ShowVariant($"planet:{turn}");
        Node.MoveLocalTo(Places[turn], 0.9f).Eased(Ease.InOutSine).Delayed(TumbleSeconds);
    }
}
