namespace Level77;

/// <summary>Walks up to something and stops a little short of it.</summary>
sealed class MoveToTarget : Component
{
    /// <summary>How far short it stops, in world units.</summary>
    const float StopShort = 0.6f;

    public float moveTime = 0.75f;

    public void MoveTo(Node target)
    {
        var towards = (target.Position - Node.Position).Normalized;
        TweenControl.GetInstance().Move(Node, target.Position - towards * StopShort, moveTime);
    }
}
