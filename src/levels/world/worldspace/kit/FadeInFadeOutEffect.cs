namespace OrlaMedia.Level2;

/// <summary>Fades its node, which may be a whole figure, in and out.</summary>
public sealed class FadeInFadeOutEffect : MyTweenAnim
{
    public float Duration = 0.5f;
    public float StartAlpha = 0.75f;
    public float EndAlpha = 1;
    public Ease EaseType = Ease.Linear;

    /// <summary>Raised as the fade starts; the step runner does the waiting.</summary>
    public Action? OnFadeInCompleted, OnFadeOutCompleted;

    bool hasStartAlpha;

    public override float GetTweenDuration() => Duration;

    public void FadeIn()
    {
        FadeTo(EndAlpha);
        OnFadeInCompleted?.Invoke();
    }

    public void FadeOut()
    {
        Tweens.Kill(this, complete: true);
        FadeTo(0);
        OnFadeOutCompleted?.Invoke();
    }

    protected override void OnBegin() => ApplyStartAlpha();

    // A response may show the node and fade it in one go, before it has begun.
    void ApplyStartAlpha()
    {
        if (!hasStartAlpha) (Node.Opacity, hasStartAlpha) = (StartAlpha, true);
    }

    void FadeTo(float alpha)
    {
        ApplyStartAlpha();
        Tweens.To(() => Node.Opacity, opacity => Node.Opacity = opacity, alpha, Duration, this).Eased(EaseType);
    }
}
