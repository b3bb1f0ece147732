namespace Level74;

/// <summary>A little turtle that shivers from side to side where it stands, until the big one sets off.</summary>
sealed class SmallTurtle : Component
{
    const float ShiverTime = 0.2f, Elasticity = 1;
    const int Swings = 9;

    /// <summary>How far it shivers along x, in world units. A shake about where it stands: its place is not part of it.</summary>
    static readonly Vec2 Shiver = (0.2f, 0);

    public Vec2 initialPosition;

    public void StopVirating()
    {
        Log.Info("Kill tween");
        Tweens.Kill(Node);
    }

    protected override void OnBegin()
    {
        initialPosition = Node.Position;
        // The punch works in the units of the parent, in which a world unit is as long as the parent is small.
        var inParent = Shiver * (1 / (Node.Parent?.WorldScale.X ?? 1));
        Node.PunchPosition(inParent, ShiverTime, Swings, Elasticity).Looped(backAndForth: true);
    }
}
