namespace OrlaMedia.Level44;

/// <summary>
/// The lens finds who did it. The magnifier goes, the two characters change, the girl's animation plays out, and both have
/// their say before the win.
/// </summary>
sealed class GamePlay() : MagnifierLevel(reach: 0.3f)
{
    /// <summary>The girl's clips: the one she starts with, and the one she keeps playing.</summary>
    public const int FirstClip = 0, LoopedClip = 1;

    const float ManTalksAfter = 0.5f, GirlTalksAfter = 0.5f, WinAfter = 1.2f, BubbleGrowTime = 0.3f;
    static readonly Vec2 BubbleSize = Vec2.All(2);

    public required Node target;
    public required Node objBoy_1, objBoy_2, objBoy_3, objGirl_1, objGirl_2;

    /// <summary>The girl after the find; her template starts her first clip.</summary>
    public required ControllAnimationSpine animGirl_3;

    /// <summary>Speech bubbles, grown in one after the other.</summary>
    public required Node objTalkMan, objTalkGirl;

    protected override Node Sought => target;

    protected override void OnFound()
    {
        LevelCommon.levelCommon.isWin = true;
        GameManager.Instance.BlockUI();
        ChangingState1();
    }

    public void ChangingState1()
    {
        dragObject.Node.Destroy();
        objBoy_1.Hide();
        objBoy_2.Hide();
        objBoy_3.Show();
        objGirl_1.Hide();
        objGirl_2.Hide();
        animGirl_3.Node.Show();
        Timer.Schedule(this, ManTalksAfter, () => Grow(objTalkMan));
        Timer.Schedule(this, animGirl_3.GetTimeAnimationClip(FirstClip), GirlCarriesOn);
    }

    void GirlCarriesOn()
    {
        animGirl_3.SetAnimation(LoopedClip, isLoop: true);
        Timer.Schedule(this, GirlTalksAfter, () => Grow(objTalkGirl));
        Timer.Schedule(this, WinAfter, WinGame);
    }

    static void Grow(Node bubble) => TweenControl.GetInstance().Scale(bubble, BubbleSize, BubbleGrowTime);

    public void WinGame() => Verdicts.Tick();
}
