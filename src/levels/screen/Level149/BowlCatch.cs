namespace Level149;

/// <summary>Wins once every candy has left the pumpkin and lies still in the bowl.</summary>
sealed class BowlCatch : Component
{
    const float StillSpeed = 0.5f, StillTime = 0.5f;

    public required CheckTurnUp pumpkin;
    public required List<Body> candies;

    /// <summary>The bowl's inside, in its own units.</summary>
    public required Rect inside;

    float stillFor;

    protected override void OnUpdate()
    {
        stillFor = pumpkin.isUpAll && candies.All(Rests) ? stillFor + Time.Delta : 0;
        if (stillFor >= StillTime) Node.Require<LevelEndedDisplay>().Win(Node);
    }

    bool Rests(Body candy) => inside.Contains(Node.ToLocal(candy.Position)) && candy.Velocity.Length < StillSpeed;
}
