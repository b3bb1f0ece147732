/*
 * Runs two chains side by side. The main one starts with three timed steps, jumps ahead when the
 * hedge is rubbed away, and continues from the end of the man's clip through nested timers to the
 * verdict. The girl's chain advances only when one of her clips ends, reading flags the main chain
 * has set. The hedge may be cleared before any timed step has fired, so those steps check isWin
 * and OnCompleteScratch brings the scene to the same state itself.
 */
namespace OrlaMedia.Level57;

/// <summary>
/// Someone knocks from inside an overgrown hedge. Rubbing the hedge away lets him out; his scene, a last word and, with the
/// remote switch, a towel scene lead to the win. The girl's clips follow each stage at the end of her running loop.
/// </summary>
sealed class GamePlay : Component
{
    /// <summary>
    /// The handlers compare these with the names of finished clips, so the skeletons must be given
    /// clips under exactly these names.
    /// </summary>
    public const string GirlWaits = "lv35_girl1", GirlFright = "lv35_girl2", GirlWorried = "lv35_girl3",
        GirlLaughs = "lv35_girl4", GirlCheers = "lv35_girl5", ManComesOut = "lv35_boy2_3", ManTalks = "lv35_boy3";

    /// <summary>
    /// The three At times are seconds counted from OnBegin, not from one another.
    /// </summary>
    const float FirstBubbleAt = 0.5f, ShadowAt = 1.4f, KnockAt = 2.66f, Growth = 0.3f, BubbleScale = 2;
    /// <summary>
    /// Each of these counts from the step before it. From the end of the man's clip the switch is
    /// read after 1 + 1 + 0.5 = 2.5 seconds, and the towel path wins 1.5 + 0.5 seconds later.
    /// </summary>
    const float LastWordAfter = 1, LastWordFor = 1, SwitchReadAfter = 0.5f, TowelFor = 1.5f, WinAfterTowel = 0.5f;

    public required Scratch scratch;
    public required DragObject dragObject;
    public required Node objManShadow, objBg_1;
    public required Node objTalk_1, objTalk_2, objTalk_3, objTalk_4;
    public required Node objAnimKhan;
    public required Skeleton skeletonAnimationGirl, skeletonAnimationMan;
    public required AudioClip audioClipGoCua;
    public required Node AnimGoCua;

    /// <summary>
    /// Turns true when the hedge is gone, well before the verdict.
    /// </summary>
    public bool isWin { get; private set; }
    /// <summary>
    /// Set at the knock and cleared once the girl takes fright.
    /// </summary>
    public bool IsShowStateHoangSo { get; private set; }
    public bool IsWinGame { get; private set; }
    public bool IsWinRemote { get; private set; }

    protected override void OnBegin()
    {
        IsShowStateHoangSo = IsWinGame = IsWinRemote = false;
        scratch.onCompleteScratch = OnCompleteScratch;
        dragObject.onEndDrag = OnEndDrag;
        skeletonAnimationGirl.Completed += OnAnimationComplete;
        skeletonAnimationMan.Completed += OnAnimationCompleteMan;

        var tweens = TweenControl.GetInstance();
        Timer.Schedule(this, FirstBubbleAt, () =>
        {
            // Once the hedge is gone this bubble has been hidden for good, so it need not grow.
            if (!isWin) tweens.Scale(objTalk_1, Vec2.All(BubbleScale), Growth);
        });
        Timer.Schedule(this, ShadowAt, () =>
        {
            if (!isWin) objManShadow.Show();
        });
        Timer.Schedule(this, KnockAt, () =>
        {
            objTalk_1.Hide();
            // Set even when the hedge is already gone: without it the girl would stay in her
            // waiting loop and never reach the later clips.
            IsShowStateHoangSo = true;
            tweens.Scale(objTalk_2, Vec2.All(BubbleScale), Growth);

            // Nobody knocks on a door that is no longer there.
            if (isWin) return;
            AnimGoCua.Show();
            Sound.instance.Play(audioClipGoCua);
        });
    }

    static void OnEndDrag(DragObject item) => item.ResetPosAndScale();

    void OnCompleteScratch(Scratch rub)
    {
        // Set first, so that timed steps still pending see that the hedge is gone.
        isWin = true;
        AnimGoCua.Hide();
        GameManager.Instance.BlockUI();
        rub.Node.Destroy();
        rub.lstRenderers.ForEach(cover => cover.Node.Hide());
        // The rubbing can finish with the shears still in hand, so the drag is ended before they
        // are put back.
        dragObject.CancelDrag();
        dragObject.ResetPosAndScale();
        // The shadow may not have appeared yet if the player was quick.
        objManShadow.Show();
        objBg_1.Hide();
        SetAnimationState(skeletonAnimationMan, ManComesOut, loop: false);
        objTalk_1.Hide();
        // Sets the full size at once, in case the knock step that grows this bubble has not come
        // yet.
        objTalk_2.Scale = Vec2.All(BubbleScale);
    }

    void OnAnimationCompleteMan(Clip clip)
    {
        // Looped clips report their end on each pass, so without this check the talking loop would
        // schedule the ending again and again.
        if (clip.Name.Trim() != ManComesOut) return;
        IsWinGame = true;
        SetAnimationState(skeletonAnimationMan, ManTalks, loop: true);
        objTalk_1.Hide();
        objTalk_2.Hide();
        Timer.Schedule(this, LastWordAfter, WinGameRemote);
    }

    void WinGameRemote()
    {
        TweenControl.GetInstance().Scale(objTalk_3, Vec2.One, Growth);
        Timer.Schedule(this, LastWordFor, () =>
        {
            objTalk_3.Hide();
            Timer.Schedule(this, SwitchReadAfter, () =>
            {
                // Read only at this point, so a value that arrives during the scene still counts.
                if (!FirebaseAnalyticsController.Instance.IsRemoteLevel57)
                {
                    WinGame();
                    return;
                }
                IsWinRemote = true;
                objAnimKhan.Show();
                Timer.Schedule(this, TowelFor, () =>
                {
                    objAnimKhan.Hide();
                    TweenControl.GetInstance().Scale(objTalk_4, Vec2.One, Growth);
                    Timer.Schedule(this, WinAfterTowel, WinGame);
                });
            });
        });
    }

    static void WinGame() => Verdicts.Tick();

    void OnAnimationComplete(Clip clip)
    {
        // A flag raised in the middle of a clip waits for that clip to end. If the man is out
        // while she is still frightened, she first goes to the worried loop, and laughs after one
        // pass of it.
        switch (clip.Name.Trim())
        {
            case GirlWaits when IsShowStateHoangSo:
                SetAnimationState(skeletonAnimationGirl, GirlFright, loop: false);
                IsShowStateHoangSo = false;
                break;
            case GirlFright:
                SetAnimationState(skeletonAnimationGirl, GirlWorried, loop: true);
                break;
            case GirlWorried when IsWinGame:
                SetAnimationState(skeletonAnimationGirl, GirlLaughs, loop: true);
                break;
            case GirlLaughs when IsWinRemote:
                SetAnimationState(skeletonAnimationGirl, GirlCheers, loop: true);
                break;
        }
    }

    static void SetAnimationState(Skeleton skeleton, string state, bool loop) => skeleton.Play(state, loop);
}
