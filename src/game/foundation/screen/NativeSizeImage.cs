namespace Trickbox.Game;

/// <summary>Gives its sprite the size of its picture.</summary>
public sealed class NativeSizeImage : Component
{
    protected override void OnBegin() => Node.Get<Sprite>()?.SetNativeSize();
}
