namespace OrlaMedia.Level18;

/// <summary>The magnifier finds a light that is hiding in the dark.</summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.3f)
{
    /// <summary>The size of the magnifier's frame while it is held.</summary>
    public const float HeldFrameScale = 0.72f;

    /// <summary>The hidden thing, seen only through the lens.</summary>
    public required Node firer;

    public required List<Graphic> lstFadeOut;
    public required Animator animLight;
    public required Sprite rendererBG;
    public required Art spriteBG;

    protected override Node Sought => firer;

    protected override void OnBegin()
    {
        base.OnBegin();
        LevelCommon.levelCommon.isWin = false;
    }

    protected override void OnHeld(bool isHeld)
    {
        var parts = dragObject.Node.Children;
        parts[0].Scale = Vec2.All(isHeld ? HeldFrameScale : 1);
        parts[1].Active = isHeld;
    }

    protected override void OnFound()
    {
        dragObject.Node.Hide();
        LevelCommon.levelCommon.isWin = true;
        rendererBG.Art = spriteBG;
        animLight.SetTrigger("idle");
        firer.Masking = Masking.None;
        foreach (var shadow in lstFadeOut) MonoUtils.instance.FadeOut(shadow, 0.4f);

        GameManager.Instance.BlockUI();
        TweenControl.GetInstance().Scale(firer, Vec2.One, 0.5f, () => Verdicts.Tick());
    }
}
