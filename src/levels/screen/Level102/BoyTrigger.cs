namespace Level102;

/// <summary>The boy's mouth, which eats the first apple that is held up to it.</summary>
sealed class BoyTrigger : Component, ITriggerHandler
{
    const float BiteTime = 0.75f, SwallowTime = 1;

    public Action? response;
    public required Node mouthTransform;
    public bool hasTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || other.Node.Get<PhysicalMObject>() is not { IsPointerDown: true } held) return;
        hasTriggered = true;
        held.StopMoving();

        // The solver lets go of it, so that gravity and the last push do not fight the bite.
        other.Node.Get<Body>()?.Simulated = false;
        var tweens = TweenControl.GetInstance();
        tweens.Move(other.Node, mouthTransform.Position, BiteTime);
        tweens.ScaleFromOne(other.Node, SwallowTime, () => response?.Invoke(), EaseType.InBack);
    }
}
