namespace OrlaMedia.Level18;

/// <summary>The magnifier finds a light that is hiding in the dark.</summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.3f)
{
    /// <summary>The hidden thing, seen only through the lens.</summary>
    public required Node firer;

    public required List<Graphic> lstFadeOut;
    public required Animator animLight;
    public required Sprite rendererBG;
    public required Art spriteBG;

    protected override Node Sought => firer;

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
