namespace OrlaMedia.Level62;

/// <summary>
/// The mirror is rubbed clean. It fades, the ball in it flies out to a spot and bounces there, goes back to its own place,
/// and the two girls cheer up.
/// </summary>
sealed class GamePlay : Component
{
    const float MirrorFade = 0.5f, Flight = 0.3f, Pulse = 0.2f, Return = 0.4f, FaceFade = 0.3f, TickAfter = 1;
    const float BounceDelay = 0.05f, FlyingScale = 0.8f;
    static readonly Vec2 OutOfTheMirrorScale = (0.5f, 0.5f);
    static readonly float[] PulseScales = [1, 0.8f, 1, 0.8f, 1];

    public required Scratch scratch;

    /// <summary>The girls before and after. The second of each pair starts faded out.</summary>
    public required Node girl1face1, girl1face2, girl2face1, girl2face2;

    /// <summary>The ball as the mirror shows it, and the one that flies.</summary>
    public required Node ball, ballTarget;

    public required Node effect1, effect2, effectBall;

    /// <summary>Where the ball flies to.</summary>
    public required Node target1;

    public required Sprite guong;

    /// <summary>Where the flying ball stood in the scene, and goes back to.</summary>
    public Vec2 posBall;

    protected override void OnBegin()
    {
        scratch.onCompleteScratch = OnCompleteScratch;
        scratch.onEndDrag = rub => rub.dragObject?.ResetPosAndScale();
        ballTarget.Hide();
        foreach (var face in new[] { girl1face1, girl1face2, girl2face1, girl2face2 }) face.Show();
        SetAlpha(girl1face1, 1);
        SetAlpha(girl2face1, 1);
        SetAlpha(girl1face2, 0);
        SetAlpha(girl2face2, 0);
        effect1.Hide();
        effect2.Hide();
        effectBall.Hide();
    }

    void OnCompleteScratch(Scratch rub)
    {
        rub.Node.Destroy();
        MonoUtils.instance.FadeOut(guong, MirrorFade, FlyOut);
    }

    void FlyOut()
    {
        var tweens = TweenControl.GetInstance();
        ball.Hide();
        posBall = ballTarget.Position;
        ballTarget.Position = ball.Position;
        ballTarget.Show();
        ballTarget.Scale = OutOfTheMirrorScale;
        tweens.Scale(ballTarget, Vec2.All(FlyingScale), Flight);
        tweens.Move(ballTarget, target1.Position, Flight, () =>
        {
            effectBall.Show();
            tweens.DelayCall(Node, BounceDelay, () => Bounce(0));
        });
    }

    void Bounce(int step)
    {
        if (step == PulseScales.Length)
        {
            effectBall.Hide();
            TweenControl.GetInstance().Move(ballTarget, posBall, Return, ChangeFaces);
            return;
        }
        TweenControl.GetInstance().Scale(ballTarget, Vec2.All(PulseScales[step]), Pulse, () => Bounce(step + 1));
    }

    void ChangeFaces()
    {
        var fades = MonoUtils.instance;
        fades.FadeIn(girl1face2, FaceFade);
        fades.FadeIn(girl2face2, FaceFade);
        fades.FadeOut(girl1face1, FaceFade);
        fades.FadeOut(girl2face1, FaceFade, () =>
        {
            effect1.Show();
            effect2.Show();
            TweenControl.GetInstance().DelayCall(Node, TickAfter, () =>
            {
                if (Singleton<GameManager>.Current is null || Singleton<LevelCommon>.Current is null) return;
                Verdicts.Win();
            });
        });
    }

    static void SetAlpha(Node face, float alpha)
    {
        foreach (var graphic in face.GetAllInChildren<Graphic>()) graphic.Alpha = alpha;
    }
}
