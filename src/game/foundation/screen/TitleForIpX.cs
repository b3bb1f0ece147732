namespace Trickbox.Game;

/// <summary>Sets the size of a title on a tall screen.</summary>
public sealed class TitleForIpX : Component
{
    protected override void OnBegin()
    {
        if (ResolutionFixed3D.IsTall) Node.Require<Label>().FontSize = 50;
    }
}
