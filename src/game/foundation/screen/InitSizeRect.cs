namespace Trickbox.Game;

/// <summary>Pulls a stretched rectangle clear of the edges of a tall screen.</summary>
public sealed class InitSizeRect : Component
{
    const float HomeBarHeight = 50;

    public float topMinus;

    protected override void OnBegin()
    {
        if (!ResolutionFixed3D.IsTall) return;
        Node.OffsetMax += Vec2.Down * topMinus;
        if (ResolutionFixed3D.instance.currRatio == ResolutionFixed3D.Ratio.RatioIphoneX)
            Node.OffsetMin += Vec2.Up * HomeBarHeight;
    }
}
