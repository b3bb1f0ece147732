namespace Trickbox.Game;

/// <summary>Logs its node's place and anchors every frame.</summary>
public sealed class LogRectTransform : Component
{
    protected override void OnUpdate()
    {
        Log.Info($"Local position: {Node.LocalPosition}");
        Log.Info($"Anchor max: {Node.AnchorMax}");
        Log.Info($"Anchor min: {Node.AnchorMin}");
    }
}
