namespace OrlaMedia.Level6;

/// <summary>Trick or treat: the trick wins and the treat loses. Only the first choice counts.</summary>
sealed class GamePlay : Component
{
    const int Pressed = 1;

    /// <summary>The witch at first, at the loss and at the win.</summary>
    public required Node witch1, witch2, witch3;

    /// <summary>What she holds out at the loss and at the win.</summary>
    public required Node hand1, hand2;

    public required Node loseOverlay, failIcon;
    public required Sprite trickBtn, treatBtn;
    public required Art[] trickSprites, treatSprite;

    bool _isShowingAnim;

    public void Win()
    {
        GameManager.Instance.BlockUI();
        End(Winning());
    }

    public void Lose() => End(Losing());

    void End(IEnumerable<Wait> ending)
    {
        if (_isShowingAnim) return;
        _isShowingAnim = true;
        Run(ending);
    }

    IEnumerable<Wait> Winning()
    {
        Pose(witch3, hand2);
        trickBtn.Art = trickSprites[Pressed];
        yield return Wait.Seconds(1);
        ClearAway();
        Verdicts.Tick(pause: 1.5f);
    }

    IEnumerable<Wait> Losing()
    {
        FirebaseAnalyticsController.Instance.SendLevelLose(Prefs.currentLevel);
        Pose(witch2, hand1);
        treatBtn.Art = treatSprite[Pressed];
        yield return Wait.Seconds(2);
        Sound.instance.Play(Sound.Others.Wrong);
        loseOverlay.Show();
        TweenControl.GetInstance().ScaleFromZero(failIcon, 0.2f);
        ClearAway();
        yield return Wait.Seconds(1.5f);
        LevelManager.Instance.RestartLevel();
    }

    void Pose(Node witch, Node hand)
    {
        foreach (var pose in new[] { witch1, witch2, witch3 }) pose.Active = pose == witch;
        hand.Show();
    }

    void ClearAway()
    {
        foreach (var node in new[] { hand1, hand2, treatBtn.Node, trickBtn.Node }) node.Hide();
    }
}
