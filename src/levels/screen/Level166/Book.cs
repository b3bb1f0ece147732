namespace Level166;

/// <summary>The book on the shelf: a cannonball that hits it knocks it down to the boy's head.</summary>
sealed class Book : Component, ITriggerHandler
{
    const float FallSeconds = 1.5f, TickDelay = 0.2f;

    public required Node boyHead;
    public bool isTrigged;

    public void OnTriggerEnter(Collider other)
    {
        if (isTrigged || other.Node.Get<Bullet>() is null) return;

        Tweens.Kill(other.Node);
        other.Node.Hide();
        isTrigged = true;
        Node.BringToFront();
        Node.MoveTo(Node.Position with { Y = boyHead.Position.Y }, FallSeconds)
            .Then(() => Node.Require<LevelEndedDisplay>().Win(null, TickDelay));
    }
}
