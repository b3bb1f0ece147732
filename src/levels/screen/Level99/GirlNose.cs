namespace Level99;

/// <summary>Her nose, which calms her once it has been held long enough without a break.</summary>
sealed class GirlNose : Component, IPressHandler
{
    const float AngryFadeTime = 0.75f, CalmFadeTime = 0.5f;

    /// <summary>Sixtieths of a second add up to a hair under a whole second in single precision.</summary>
    const float Slack = 1e-4f;

    public float holdingTimeToFly = 3;
    public required Puppet angryGirlImg, normalGirlImg;
    public float holdingTimer;
    public bool isPointerDown, isWin;

    /// <summary>Told when a hold ends too soon, so that the scene can say what it felt like.</summary>
    public Action<float>? onLetGo;

    public void OnPointerDown(Pointer finger) => isPointerDown = true;

    public void OnPointerUp(Pointer finger)
    {
        isPointerDown = false;
        if (!isWin && holdingTimer > 0) onLetGo?.Invoke(holdingTimer);
        holdingTimer = 0;
    }

    public void Win()
    {
        isWin = true;
        GameManager.Instance.BlockUI();
        var tweens = TweenControl.GetInstance();
        tweens.FadeAnfa(angryGirlImg, 0, AngryFadeTime);
        tweens.FadeAnfa(normalGirlImg, 1, CalmFadeTime, () => LevelCommon.levelCommon.ShowState(Vec2.Zero, true, null, 0, () =>
        {
            GameManager.Instance.Win();
            GameManager.Instance.UnBlockUI();
        }));
    }

    protected override void OnUpdate()
    {
        if (isWin || !isPointerDown) return;
        holdingTimer += Time.Delta;
        if (holdingTimer + Slack >= holdingTimeToFly) Win();
    }
}
