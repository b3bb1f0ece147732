namespace Level29;

/// <summary>Something that is dragged to the noodle box and empties itself into it, once.</summary>
abstract class Pourer : Component, ITriggerHandler
{
    const float PouringAngle = 40;

    public required Node _finalPosition;
    public required ActionCount _actionCount;
    public bool isTriggered;

    /// <summary>What is seen falling into the box.</summary>
    protected abstract Node Stream { get; }

    /// <summary>Whether what it pours is any good for the noodles.</summary>
    protected virtual bool Counts => true;

    public void OnTriggerEnter(Collider other)
    {
        if (isTriggered) return;
        isTriggered = true;
        Node.Get<MoveTrigger>()?.Remove();

        // It may have met the box on its way home, and would go on and pour from there.
        Tweens.Kill(Node);
        Run(Pour());
    }

    protected virtual IEnumerable<Wait> Pour()
    {
        var tweens = TweenControl.GetInstance();
        yield return tweens.Move(Node, _finalPosition.Position, 0.3f);
        yield return tweens.LocalRotate(Node, PouringAngle, 0.3f);
        Stream.Show();
        yield return tweens.FadeAnfa(Stream.Require<Sprite>(), 1, 0.2f);
        yield return Wait.Seconds(1);

        if (Counts) _actionCount.CurrentFinishedAction++;
        Stream.Hide();
        Node.Hide();
    }
}
