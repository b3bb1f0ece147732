namespace Trickbox.Game;

/// <summary>Gives its node another anchored position on each class of tall screen.</summary>
public class ChangePosWithScreen : Component
{
    public Vec2 posIPX;
    public Vec2 posOther;

    protected virtual void Place(Vec2 position) => Node.AnchoredPosition = position;

    protected override void OnBegin()
    {
        if (ResolutionFixed3D.IsTall)
            Place(ResolutionFixed3D.instance.currRatio == ResolutionFixed3D.Ratio.RatioIphoneX ? posIPX : posOther);
    }
}
