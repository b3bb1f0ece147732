namespace OrlaMedia.Level29;

/// <summary>A cloud is rubbed off the moon, whose light starts a cartoon.</summary>
sealed class GamePlay : RubLevel
{
    /// <summary>The cartoon, switched off until it is played.</summary>
    public required Animator playableDirector;

    public float timelineLength = 5.5f;
    public required Node objCloud;
    public required Animator lightMoon;

    bool _isPlayingAnim;

    /// <summary>For the moonlight's animation to call.</summary>
    public void PlayAnim()
    {
        GameManager.Instance.BlockUI();
        if (_isPlayingAnim) return;

        _isPlayingAnim = playableDirector.Enabled = true;
        TweenControl.GetInstance().DelayCall(Node, timelineLength, WinGame);
    }

    public void WinGame() => Verdicts.Tick();

    protected override void OnBegin()
    {
        base.OnBegin();
        lightMoon.Node.Hide();
    }

    protected override void OnCompleteScratch()
    {
        objCloud.Hide();
        lightMoon.Node.Show();
    }
}
