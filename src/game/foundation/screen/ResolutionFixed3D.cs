namespace Trickbox.Game;

/// <summary>Sorts the screen into a class by its shape, once per run.</summary>
public sealed class ResolutionFixed3D : Component
{
    const float Tolerance = 0.02f;

    // Width over height. The ranges overlap, so the order matters.
    static readonly (Ratio Class, float[] Shapes)[] KnownShapes =
    [
        (Ratio.Ratio34, [0.75f, 0.703125f, 0.8007246f, 0.8327206f]),
        (Ratio.Ratio58, [0.625f]),
        (Ratio.Ratio916, [0.5625f, 0.6f, 0.5620609f, 0.5859375f]),
        (Ratio.Ratio23, [0.6666667f]),
        (Ratio.RatioOthers, [0.5555556f, 0.5f, 0.4615385f, 0.4864865f]),
    ];

    /// <summary>Keeps <see cref="currRatio"/> as the scene set it.</summary>
    public bool testResolution;
    public Ratio currRatio;

    public enum Ratio
    {
        Ratio23,
        Ratio34,
        Ratio916,
        RatioIphoneX,
        Ratio58,
        RatioOthers,
    }

    public static ResolutionFixed3D instance => Singleton<ResolutionFixed3D>.Required;

    public static ResolutionFixed3D? Instance
    {
        get => Singleton<ResolutionFixed3D>.Current;
        set => Singleton<ResolutionFixed3D>.Current = value;
    }

    /// <summary>The screen is of one of the two classes for which layouts are corrected.</summary>
    public static bool IsTall => Instance?.currRatio is Ratio.RatioIphoneX or Ratio.RatioOthers;

    public float GetSizeCam => 5;

    public void InitRatio()
    {
        Log.Info("testResolution:" + testResolution);
        var screen = World.Camera.ScreenSize;
        var known = Classify(World.Camera.Aspect);
        if (known is null) Log.Error("NOT DETECT DEVICE !!!!!");
        currRatio = known ?? Ratio.RatioOthers;
        Log.Warning($"DETECT DEVICE: {screen.X}x{screen.Y}Ratio: {currRatio}");
    }

    protected override void OnCreate()
    {
        if (!Singleton<ResolutionFixed3D>.Claim(this)) return;
        if (!testResolution) InitRatio();
        Node.KeepAcrossScenes();
    }

    static Ratio? Classify(float aspect)
    {
        foreach (var (ratio, shapes) in KnownShapes)
        {
            if (shapes.Any(shape => MathF.Abs(aspect - shape) < Tolerance)) return ratio;
        }
        return null;
    }
}
