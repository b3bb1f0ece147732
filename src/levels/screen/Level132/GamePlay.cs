namespace Level132;

/// <summary>The first step in which the phone is shaken hard enough fills the bucket, and wins.</summary>
sealed class GamePlay : Component
{
    const float TickDelay = 0.5f;

    /// <summary>In g: the length of the whole reading, gravity included, so a phone at rest reads 1.</summary>
    public required float acceleTriggerMagitude;

    public required Node apples, emptyBucket, filledBucket;
    public bool isWon;

    protected override void OnBegin()
    {
        emptyBucket.Show();
        filledBucket.Hide();
    }

    protected override void OnUpdate()
    {
        if (isWon || Input.Acceleration.Length() <= acceleTriggerMagitude) return;
        isWon = true;
        Node.Require<LevelEndedDisplay>().Win(null, TickDelay);
        emptyBucket.Hide();
        filledBucket.Show();
        apples.Hide();
    }
}
