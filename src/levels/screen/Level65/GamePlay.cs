namespace Level65;

/// <summary>Wakes the cow, straw, flower, bucket and pond a moment after the level opens.</summary>
sealed class GamePlay : Component
{
    public const float WakeSeconds = 0.5f;

    public required Collider cow, straw, flower, bucket, lake;

    protected override void OnBegin() =>
        TweenControl.GetInstance().DelayCall(Node, WakeSeconds, () =>
        {
            foreach (var collider in new[] { cow, straw, flower, bucket, lake })
                if (collider.Node.Exists()) collider.Enabled = true;
        });
}
