namespace Level14;

/// <summary>Swims, at its own depth, to just short of its target.</summary>
sealed class Fish : Component
{
    /// <summary>In world units.</summary>
    const float StopsShortBy = 0.2f;

    public required Node moveTarget;

    public Tween Swim() => Node.MoveXTo(moveTarget.Position.X - StopsShortBy, 1.5f);
}
