namespace Trickbox.Game;

/// <summary>Makes its canvas keep the reference width on a tall screen, and the reference height on others.</summary>
public sealed class CanvasInit : Component
{
    public static CanvasInit Instance => Singleton<CanvasInit>.Required;

    public bool IsInitial { get; private set; }

    public void UpdateCanvasMatch()
    {
        IsInitial = true;
        if (ResolutionFixed3D.Instance is not null) Node.Require<Canvas>().Match = ResolutionFixed3D.IsTall ? 0 : 1;
    }

    public bool IsIphoneXScreen()
    {
        MatchOnce();
        return Node.Require<Canvas>().Match == 0;
    }

    protected override void OnCreate() => Singleton<CanvasInit>.Current = this;

    protected override void OnBegin() => MatchOnce();

    void MatchOnce()
    {
        if (!IsInitial) UpdateCanvasMatch();
    }
}
