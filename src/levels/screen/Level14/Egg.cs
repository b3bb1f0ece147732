namespace Level14;

/// <summary>Drops by one world unit each time it is told to.</summary>
sealed class Egg : Component
{
    public void Appear() => TweenControl.GetInstance().Move(Node, Node.Position + Vec2.Down, 0.5f);
}
