namespace Trickbox.Game;

/// <summary>Lets the camera take in more of the world on a tall screen.</summary>
public sealed class CameraSize : Component
{
    protected override void OnBegin() => World.Camera.Size = ResolutionFixed3D.IsTall ? 7 : 5.8f;
}
