namespace Trickbox.Game;

/// <summary>Moves a row of buttons on a tall screen.</summary>
public sealed class FixPosButtons : Component
{
    public void UpDateUI(bool isIPx)
    {
        if (isIPx) Node.SetAnchoredY(412);
    }

    protected override void OnBegin() => UpDateUI(ResolutionFixed3D.IsTall);
}
