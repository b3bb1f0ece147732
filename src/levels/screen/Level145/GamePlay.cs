namespace Level145;

/// <summary>The room goes dark only when the moon is put away and the curtain is then drawn over the window.</summary>
sealed class GamePlay : Component
{
    const float MoonHiddenDim = -0.6f, DarkAlpha = 0.5f, DarkenTime = 1, TickDelay = 0.25f;

    public required ChangeXSizeDeltaWhenDrag curtain;
    public required Sprite moonShine;
    public required Graphic blackImage;
    public required Node happySmile;
    public bool isMoonHided;

    public void OnMoonHided()
    {
        isMoonHided = true;
        ChangeMoonShineAlpha(MoonHiddenDim);
    }

    public void OnWindowCorvered()
    {
        if (!isMoonHided) return;
        curtain.BlockMove();
        happySmile.Show();
        blackImage.Alpha = 0;
        blackImage.Node.Show();
        TweenControl.GetInstance().FadeAnfa(blackImage, DarkAlpha, DarkenTime,
            () => Node.Require<LevelEndedDisplay>().Win(Node, TickDelay), Ease.OutQuad);
    }

    void ChangeMoonShineAlpha(float change) => moonShine.Alpha += change;
}
