namespace Level44;

/// <summary>Falls as soon as it is shown, and breaks where it lands.</summary>
sealed class Egg : Component
{
    public required Node point;
    public required GamePlay game;

    protected override void OnBegin() => TweenControl.GetInstance().MoveLocal(Node, point.LocalPosition, 0.8f, () =>
    {
        game.ActiveEgg();
        Node.Destroy();
    });
}
