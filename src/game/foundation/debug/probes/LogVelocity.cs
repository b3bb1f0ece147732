/*
 * Looks its body up anew on each update, so the node must carry a Body while this runs.
 */
namespace Trickbox.Game;

/// <summary>Logs its body's speeds every frame.</summary>
public sealed class LogVelocity : Component
{
    protected override void OnUpdate()
    {
        var body = Node.Require<Body>();
        Log.Info($"velocity: {body.Velocity}");
        Log.Info($"angular-velocity: {body.AngularVelocity}");
    }
}
