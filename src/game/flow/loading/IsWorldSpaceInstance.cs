namespace Trickbox.Game;

/// <summary>On the root of every world-space level: its texts, and how much of the world the camera shows.</summary>
public sealed class IsWorldSpaceInstance : Component
{
    public const float StandardCameraSize = 5.8f;
    const float TallCameraSize = 7;

    /// <summary>World units that are left free beside a fitted background.</summary>
    const float BackgroundMargin = 1;

    /// <summary>The development number; read only when the template is opened directly.</summary>
    public int level;

    public string txtQuestion = "";
    public string tipText = "";

    /// <summary>The level has a play-more ending.</summary>
    public bool isCanPlayContinue;

    /// <summary>Fit the camera to the width of <see cref="rendererBg"/>.</summary>
    public bool autoSizeCam = true;

    public Sprite? rendererBg;

    /// <summary>On wide screens, where a background cannot be fitted, use <see cref="sizeCamManual"/>.</summary>
    public bool customManual;

    public float sizeCamManual;

    protected override void OnBegin()
    {
        LevelManager.Instance.tipText = tipText;
        LevelManager.Instance.SetQuestionText(txtQuestion);
        MainController.Instance?.SetTextTitleWorldSpace(txtQuestion);
        World.Camera.Size = CameraSize();
    }

    float CameraSize()
    {
        var isTall = ResolutionFixed3D.IsTall;
        if (!autoSizeCam || !rendererBg.Exists()) return isTall ? TallCameraSize : StandardCameraSize;
        if (isTall || ResolutionFixed3D.instance.currRatio == ResolutionFixed3D.Ratio.Ratio916)
            return (rendererBg.Node.WorldRect.Width + BackgroundMargin) / World.Camera.Aspect / 2;
        return customManual ? sizeCamManual : StandardCameraSize;
    }
}
