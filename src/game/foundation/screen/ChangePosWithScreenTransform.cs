namespace Trickbox.Game;

/// <summary>Gives its node another world position on each class of tall screen.</summary>
public sealed class ChangePosWithScreenTransform : ChangePosWithScreen
{
    protected override void Place(Vec2 position) => Node.Position = position;
}
