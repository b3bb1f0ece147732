namespace Trickbox.Game;

/// <summary>A mark that removes itself when its animation has played.</summary>
public sealed class XVKey : Component
{
    protected override void OnBegin() => After(Node.Require<Animator>().Current?.Length ?? 0, Node.Destroy);
}
