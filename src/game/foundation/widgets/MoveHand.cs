namespace Trickbox.Game;

/// <summary>Raises the pointing hand unless the screen is a tall one.</summary>
public sealed class MoveHand : Component
{
    protected override void OnBegin()
    {
        if (!ResolutionFixed3D.IsTall) Node.MoveLocalY(50);
    }
}
