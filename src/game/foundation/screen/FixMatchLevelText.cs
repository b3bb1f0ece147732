namespace Trickbox.Game;

/// <summary>Lowers the level number on a tall screen.</summary>
public sealed class FixMatchLevelText : Component
{
    protected override void OnBegin()
    {
        if (CanvasInit.Instance.IsIphoneXScreen()) Node.SetAnchoredY(-120);
    }
}
