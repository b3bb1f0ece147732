namespace Trickbox.Game;

/// <summary>A frame animation that shows each picture at its own size.</summary>
public sealed class AnimImage : AnimImg2
{
    public override void ChangeFrame()
    {
        base.ChangeFrame();
        _image?.SetNativeSize();
    }
}
