namespace Trickbox.Game;

/// <summary>Lowers a button on a tall screen.</summary>
public sealed class BtnWithScreen : Component
{
    public int heg;

    protected override void OnBegin()
    {
        if (ResolutionFixed3D.IsTall) Node.MoveLocalY(-heg);
    }
}
