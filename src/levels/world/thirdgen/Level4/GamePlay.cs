namespace V3.Level4;

/// <summary>
/// Three girls. A tap plays the chosen girl's scene, and the end of the scene decides. The third girl is the one, and a tap on
/// her while another's scene plays still wins; once she is chosen, or once a scene has decided, the taps change nothing, so
/// the level ends once.
/// </summary>
sealed class GamePlay : ThirdGenLevel
{
    public const string FirstGirl = "girl_1", SecondGirl = "girl_2", RightGirl = "win";

    /// <summary>The right girl has been tapped.</summary>
    public bool isWin;

    /// <summary>The scene, with a state for each girl named after its trigger.</summary>
    public required Animator animator;

    /// <summary>The background's animator, off until <see cref="MoveBG"/>.</summary>
    public required Animator animatorBg;

    bool isDecided;

    /// <summary>The girls' taps, with indexes 0, 1 and 2.</summary>
    public void ClickGirl(int index)
    {
        if (isDecided || isWin) return;
        if (index is 0 or 1)
        {
            animator.SetTrigger(index == 0 ? FirstGirl : SecondGirl);
            return;
        }
        isWin = true;
        animator.SetTrigger(RightGirl);
    }

    /// <summary>An event of the right girl's scene.</summary>
    public void MoveBG() => animatorBg.Enabled = true;

    /// <summary>The event at the end of every girl's scene.</summary>
    public void WinGame()
    {
        if (isDecided) return;
        isDecided = true;
        if (isWin)
        {
            ShowTick();
            return;
        }
        ReportLoss();
        ShowCross(Reload, pause: TickPause);
    }
}
