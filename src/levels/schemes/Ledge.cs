namespace Trickbox.Levels;

/// <summary>Makes a platform solid only while the runner is above it, so that it can be jumped onto from below.</summary>
sealed class Ledge(Runner runner) : Component
{
    /// <summary>How far, in world units, feet may sink in on landing.</summary>
    const float Give = 0.2f;

    protected override void OnUpdate() =>
        Node.Require<Collider>().Enabled = runner.Node.Position.Y > Node.WorldRect.Max.Y - Give;
}
