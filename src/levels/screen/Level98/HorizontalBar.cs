namespace Level98;

/// <summary>
/// A plank that a ball knocks over, sliding what lies on it into the cat's mouth. The level is won when the slide ends, since
/// nothing else in the chain would ever report it.
/// </summary>
sealed class HorizontalBar : Component, ITriggerHandler
{
    const float Tipped = -45, TipSeconds = 0.5f, SlideFrom = 0.1f, SlideSeconds = 1.5f;

    public required Node mouse, catMouthTransform;
    public required GamePlay gamePlay;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Bullet>() is null) return;
        Tweens.Sequence(Node)
            .Append(Node.TurnTo(Tipped, TipSeconds))
            .Insert(SlideFrom, mouse.MoveTo(catMouthTransform.Position, SlideSeconds))
            .Then(gamePlay.Win);
    }
}
