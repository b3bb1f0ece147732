/*
 * The first touch ends the drag and starts a timed chain: a short wait, the fall, then the stars
 * and blocked input, and a second later the tick.
 */
namespace Level165;

/// <summary>A book that drops onto what it meets and sets the stun stars going.</summary>
sealed class Book : Component, ITriggerHandler
{
    /// <summary>In canvas units.</summary>
    const float Drop = 200;

    const float DropDelay = 0.1f, DropSeconds = 0.5f, TickDelay = 1;

    public required Node stun;
    public required Books books;

    public void OnTriggerEnter(Collider other)
    {
        if (books.isWin) return;
        books.Node.Get<MoveObjectt>()?.Remove();
        // Books hides the book on release unless this is set, so it must be true before the finger
        // lifts; it also turns away later touches.
        books.isWin = true;
        var target = Node.LocalPosition - (0, Drop);
        var tweens = TweenControl.GetInstance();
        tweens.DelayCall(Node, DropDelay, () => tweens.MoveLocal(Node, target, DropSeconds, Stunned));
    }

    void Stunned()
    {
        stun.Show();
        Log.Info("Winner");
        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().DelayCall(Node, TickDelay, () => Verdicts.Tick(pause: 0));
    }
}
